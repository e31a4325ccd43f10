/*
 * Checks which story file a location picks for the current route step, by replacing the Workshop's
 * description and asking the scene's story builder for its path.
 */
namespace KeepersVoyage.Tests;

public class StoryChoiceTests
{
    /// <summary>
    /// The pre_script_1 attribute beats the plain one at step 1, but pre_script_2 is passed over at
    /// step 2. The child element counts at step 2 and not at step 1.
    /// </summary>
    [Theory]
    [InlineData("1", """pre_script="plain" pre_script_1="stepped">""", "Images/Workshop/stepped")]
    [InlineData("2", """pre_script="plain" pre_script_2="stepped">""", "Images/Workshop/plain")]
    [InlineData("2", """><pre_script path="Map/intro" />""", "Images/Map/intro")]
    [InlineData("1", """><pre_script path="Map/intro" />""", "")]
    public void A_location_chooses_its_story_by_the_route(string step, string description, string expected)
    {
        using var game = Playtest.At("Workshop", options: new()
        {
            Prepare = () => AppController.Instance.CurrentStep = step,
            BeforeStart = world =>
                world.Library.Replace("Levels/Workshop", $"""<scene name="Workshop" game_type="list" {description}</scene>"""),
        });

        var builder = GameButtonsPanel.Instance?.prescriptPanel?.GetInChildren<SetupLoadscreenSceneManager>();

        Assert.Equal(expected, builder?.GetFilepathPrescriptInScene());
        Assert.True(HelpFunctions.isPrescriptEnd(), "A story that is missing must let play begin.");
    }
}
