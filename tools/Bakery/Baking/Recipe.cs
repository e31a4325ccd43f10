using System.Text.RegularExpressions;

namespace KeepersVoyage.Bakery.Baking;

/// <summary>Something that <c>bake NAME</c> can make. Every concrete subclass is found by itself.</summary>
public abstract class Recipe
{
    /// <summary>The class's name without a closing "Painter", "Pictures" or "Recipe".</summary>
    public virtual string Name => Regex.Replace(GetType().Name, "(Painter|Pictures|Recipe)$", "");

    public static IEnumerable<Recipe> All() => typeof(Recipe).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(Activator.CreateInstance)
        .OfType<Recipe>()
        .OrderBy(recipe => recipe.Name);

    /// <summary>A draft is quick and rough, and writes only for review: nothing into content/.</summary>
    public abstract void Bake(bool draft);
}
