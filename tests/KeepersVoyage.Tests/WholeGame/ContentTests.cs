/*
 * Checks the game's content through CheckCommand.Faults, which returns its complaints as strings.
 * One test expects none. The other two pass a callback that damages the world's Library by editing
 * texts, removing resources or swapping pictures, and then look for the complaint that each kind
 * of damage must raise. The edits find their place by exact text, so changing a content file can
 * call for a change here too.
 */
namespace KeepersVoyage.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Comparing the joined complaints with an empty string makes a failure print their text, not
    /// just a count.
    /// </summary>
    [Fact]
    public void The_content_is_sound() => Assert.Equal("", string.Join('\n', CheckCommand.Faults()));

    [Fact]
    public void The_check_names_the_file_of_each_fault()
    {
        (string File, string Old, string New, string Complaint)[] damage =
        [
            ("Texts/de/stories", "##", "", "placeholders differ"),
            ("Texts/pl/stories", "key=\"Wren\">", "key=\"Wren\">\U0010FFF0", "no font has"),
            ("Images/Map/stand", "Harbour_medal", "Workshop_medal", "two rewards"),
            ("Images/Map/route", "to_Market", "to_Nowhere", "no story"),
            ("Images/Workshop/layout", "visible=\"1.00\"", "visible=\"0.2\"", "too little"),
            // A listed item must be 30 pixels across and 70% in sight in a window of 1280x720, where 1350 rows become 720.
            ("Images/ClockTower/layout", "image=\"governor\" x=\"637\" y=\"817\" width=\"118\" height=\"111\"",
                "image=\"governor\" x=\"637\" y=\"817\" width=\"118\" height=\"54\"", "governor is only 29 pixels across"),
            ("Images/Harbour/layout", "image=\"lamp_wick\" x=\"191\" y=\"786\" width=\"115\" height=\"63\" visible=\"1.00\"",
                "image=\"lamp_wick\" x=\"191\" y=\"786\" width=\"115\" height=\"63\" visible=\"0.69\"", "too little of lamp_wick"),
            // A boot set down in the lower right corner is a third under the lantern, however the picture is panned.
            ("Images/Workshop/layout", "image=\"boot\" x=\"856\" y=\"1046\"", "image=\"boot\" x=\"2250\" y=\"1220\"",
                "too little of boot shows clear of the bar and buttons"),
            ("Images/Workshop/opening", "Story/letter", "Story/lettre", "no picture"),
            ("Images/ClockTower/gameplay", "actor=\"hatch_open\"", "actor=\"hatch_ajar\"", "no object"),
            ("Images/ClockTower/play", "sound=\"bell\"", "sound=\"gong\"", "no sound"),
        ];

        var faults = CheckCommand.Faults(world =>
        {
            // string.Replace changes every occurrence, and returns the text unchanged when the old
            // one is not found, so each search text must match the content file to the letter.
            foreach (var (file, old, replacement, _) in damage) world.Library.Replace(file, Resources.Text(file)?.Replace(old, replacement));
            // Null takes the resource away; the missing sound must then be reported under
            // RotateSource.
            world.Library.Replace("Sounds/rotate", null);

            // The lever is only tapped, never listed, so the looser floor of scenery holds for it.
            var clockTower = Resources.Text("Images/ClockTower/layout")!;
            // The text edited here must already carry the governor's edit from the loop, or that
            // fault would be lost. At 62 pixels the lever is still 62 * 720 / 1350 = 33 across, so
            // only its 0.65 in sight falls below what a listed item needs.
            world.Library.Replace("Images/ClockTower/layout", clockTower.Replace(
                "image=\"hatch_lever\" x=\"247\" y=\"579\" width=\"62\" height=\"101\" visible=\"1.00\"",
                "image=\"hatch_lever\" x=\"247\" y=\"579\" width=\"62\" height=\"101\" visible=\"0.65\""));
        });

        // One and the same fault must name both the file and the complaint. Further faults are
        // allowed, since one edit can upset several checks.
        Assert.All(damage, expected => Assert.Contains(faults, fault => fault.Contains(expected.File) && fault.Contains(expected.Complaint)));
        Assert.Contains(faults, fault => fault.Contains("RotateSource"));
        Assert.DoesNotContain(faults, fault => fault.Contains("hatch_lever"));
    }

    [Fact]
    public void The_check_catches_every_location_that_could_not_be_opened_and_says_why()
    {
        // Both broken pictures lie in a fresh temporary folder.
        var garbage = Path.Combine(Directory.CreateTempSubdirectory("keepers-voyage-").FullName, "backdrop.webp");
        File.WriteAllBytes(garbage, new byte[512]);
        var cutShort = Path.Combine(Path.GetDirectoryName(garbage)!, "cut.webp");
        // The first third of a real picture keeps its proper beginning and merely stops early,
        // which must be told apart from the 512 zero bytes that were never a picture.
        var whole = File.ReadAllBytes(Path.Combine(ContentFolder.Find(), "Images", "Workshop", "backdrop.webp"));
        File.WriteAllBytes(cutShort, whole[..(whole.Length / 3)]);

        // Each location is broken in one way only, so that no fault can hide another: a picture
        // cut short, a layout that is not whole XML, a picture that is no picture, and none at
        // all.
        var faults = CheckCommand.Faults(world =>
        {
            world.Library.ReplaceFile("Images/Workshop/backdrop", cutShort);
            world.Library.Replace("Images/Harbour/layout", "<layout><item name=");
            world.Library.ReplaceFile("Images/Market/backdrop", garbage);
            world.Library.Replace("Images/Cove/backdrop", null);
        });

        // This compares whole strings, so the complaint must match exactly; the predicates below
        // accept any fault with the right parts.
        Assert.Contains("Images/Harbour/layout.xml cannot be read.", faults);
        Assert.Contains(faults, fault => fault.StartsWith("In: Images/Harbour/layout error: Unexpected end of file", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("In: Images/Market/layout error: the picture", StringComparison.Ordinal)
            && fault.Contains("backdrop.webp cannot be decoded"));
        // A bad backdrop shows up twice for the Market: once when its layout is checked, and again
        // when the location is loaded.
        Assert.Contains(faults, fault => fault.Contains("\"Market\" could not be loaded: The picture") && fault.Contains("cannot be decoded"));
        Assert.Contains(faults, fault => fault.Contains("\"Workshop\" could not be loaded: The picture")
            && fault.Contains("cut.webp cannot be decoded: the file ends before the picture does"));
        Assert.Contains(faults, fault => fault.StartsWith("In: Images/Cove/layout error: there is no picture \"backdrop\"", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("\"Cove\" could not be loaded: There is no picture \"Images/Cove/backdrop\""));
    }
}
