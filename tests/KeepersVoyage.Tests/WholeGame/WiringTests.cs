/*
 * Loads the scenes one after another and gathers the public fields that are null although their
 * type does not allow it. A set keeps each finding once, and the test fails with the list.
 */
using System.Reflection;

namespace KeepersVoyage.Tests;

public sealed class WiringTests
{
    [Fact]
    public void No_scene_leaves_a_required_reference_unset()
    {
        using var game = Playtest.Start(new PlaytestOptions { IsDebugBuild = true });
        var unset = Unset().ToHashSet();

        foreach (var scene in Stage.Names.Skip(1).ToList())
        {
            var load = Stage.Load(scene);
            game.Until(() => load.IsDone);
            game.Frames(3);
            unset.UnionWith(Unset());
        }

        Assert.Equal("", string.Join('\n', unset));
    }

    static IEnumerable<string> Unset()
    {
        var nullability = new NullabilityInfoContext();
        // With nullable annotations on, a null Node field is reported and a null Node? field is
        // not. Components that are not running are passed over.
        return from root in Stage.Roots
               from component in root.GetAllInChildren<Component>()
               where component.IsRunning
               from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
               where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
               select $"{component.GetType().Name}.{field.Name} on {component.Name}";
    }
}
