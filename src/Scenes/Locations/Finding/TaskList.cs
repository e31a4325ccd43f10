/*
 * Builds the task panel and hands its worker three factories, for a word, a silhouette and a
 * delimiter, so that each call yields a fresh node. Word and Silhouette pass their own look to
 * Entry, which adds the shared plates, button, fade-in and slide. Both register a leaving
 * animation under the same clip name, and both end it by fading the CanvasGroup that Entry put on
 * the root. SlideTime ties the parts together: faces slide for that long, and delimiters wait for
 * it.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The task panel's list and its entries, in the units of the bar's canvas.</summary>
static class TaskList
{
    const float SlideTime = 0.35f;

    static readonly Color Done = Color.Hex(0x8fe3b0);

    public static Node Build()
    {
        var panel = new TextPanelWorker { textTemplate = Word, imageTemplate = Silhouette, delimiterTemplate = Delimiter };
        // Starts disabled. A puzzle mode later fetches this label from the panel as its findText.
        var message = new Label { Font = Font.SerifBold, Color = Skin.Cream, Enabled = false };
        panel.hintImage = new Node("HintImage", new Image { KeepsAspect = true, CatchesPointer = false, Enabled = false }).Stretch(1);
        return new Node("TextPanel", panel, new RectMask(), message, Relief(), panel.hintImage).Stretch();
    }

    static Node Word()
    {
        // Made before the nodes, because Keep fills its fields while the arguments of Entry are
        // being built.
        var entry = new TaskObjectScript();
        return Entry("Word", entry, new Insets(-5, 0.75f),
            new Node("Text", new Label { Font = Font.SerifBold, Color = Skin.Cream, Wraps = false }, Relief(),
                new Animator { [TaskObjectScript.LeavingClip] = StrikeOut },
                new Node("Stroke", new Image { Color = Done, FillAmount = 0, CatchesPointer = false }).Anchored(0, 0.44f, 1, 0.51f))
                .Stretch().Keep(out entry.TextObject));
    }

    static Node Silhouette()
    {
        var entry = new TaskObjectScript();
        return Entry("Silhouette", entry, new Insets(-4, 0.5f),
            new Node("Picture", Shape().Keep(out entry.ImageScript), Relief(), new Animator { [TaskObjectScript.LeavingClip] = Vanish })
                .Stretch(1.5f),
            new Node("SmallPicture", Shape().Keep(out entry.SmallImageScript)).Stretch(5),
            new Node("Count", new Label { Font = Font.SansBold, FontSize = 11, Color = Skin.Gold, Align = Align.BottomRight, Wraps = false }
                .Keep(out entry.countText), new Outline { Color = Skin.Night }).Stretch(new Insets(0, 0, -8, 0)));

        static Image Shape() => new() { Color = Skin.Cream, KeepsAspect = true, CatchesPointer = false };
    }

    static Node Entry(string name, TaskObjectScript entry, Insets plate, params Node[] look)
    {
        var highlight = new Node("Highlight", Plate(Color.Hex(0x1f6f6c))).Stretch(plate);
        entry.HighlightObject.Add(highlight);
        var face = new Node("Face",
            new Node("Hidden", Plate(Skin.RedInk).Keep(out entry.hiddenBackground)).Stretch(plate),
            highlight).With(look).Stretch();

        // Stands beside the face, not in it, so the clickable area is at the entry's new place at
        // once while the face still slides. Being the last child, it also lies in front of the
        // look.
        entry.ButtonObject = new Node("Choose", new Image { Color = Color.Clear }, new Button(entry.TaskTextPressed)).Stretch(plate);
        var appearing = new Animator { Entry = node => [FadeIn(node)] };
        return OnTheLine(new Node(name, entry, new CanvasGroup(), appearing, new Glide(face), face, entry.ButtonObject), Align.Left);
    }

    /// <summary>
    /// Delimiters are made anew for every layout, at the words' new places, and fade in only once the words' faces have slid there:
    /// one shown sooner stands beside nothing, or ahead of the first word.
    /// </summary>
    static Node Delimiter() => OnTheLine(
        new Node("Delimiter", new Label("•") { Font = Font.SerifBold, FontSize = 12, Color = Skin.Gold.WithAlpha(0.6f), Wraps = false },
            new CanvasGroup(), new Animator { Entry = node => [FadeIn(node).Delayed(SlideTime)] }),
        Align.Center);

    /// <summary>A rounded plate behind an entry, not shown at first.</summary>
    static Image Plate(Color color)
    {
        const float Corner = 6;
        var radius = Skin.Disc.Rect.Width / 2 - 1;
        // The border spans the disc's whole radius, and the density scales it down to Corner. A
        // disc 62 wide gives a radius of 30 and a density of 5, so the corner measures 30 / 5 = 6
        // units.
        var sprite = Skin.Disc with { Border = new Insets(radius), Density = radius / Corner };
        return new Image(sprite) { Color = color, CatchesPointer = false, Enabled = false };
    }

    static Node OnTheLine(Node node, Align pivot) => node.At(Align.BottomLeft).Pivoted(pivot);

    static Shadow Relief() => new() { Color = Color.Black.WithAlpha(0.7f), Offset = new Vector2(0.6f, -0.8f) };

    static Tween FadeIn(Node node)
    {
        var group = node.Require<CanvasGroup>();
        // Set at once rather than by the tween, or a delayed fade would leave the node visible
        // until it began.
        group.Alpha = 0;
        return Tween.Fade(group, 1, SlideTime).Eased(Ease.InQuad);
    }

    static IEnumerable<Tween> StrikeOut(Node text)
    {
        // Relies on the stroke being the first child of the text. It fills within 0.3, well before
        // the entry starts to fade at 1.
        var stroke = text.Children[0].Require<Image>();
        text.Require<Label>().Color = Done;
        return [Tween.Progress(text, 0.3f, t => stroke.FillAmount = t), FadeOutEntry(text)];
    }

    static IEnumerable<Tween> Vanish(Node picture)
    {
        picture.Require<Image>().Color = Done;
        // The count is a sibling of the picture and would not shrink with it, so it goes at once.
        picture.GetInParents<TaskObjectScript>()?.countText?.Enabled = false;
        // The shrinking runs from 0.9 to 1.6 and the fade from 1 to 1.6, so both end together.
        return [Tween.Scale(picture, 0.5f, 0.7f).Eased(Ease.InBack).Delayed(0.9f), FadeOutEntry(picture)];
    }

    static Tween FadeOutEntry(Node part)
    {
        // The nearest group above is the entry's own, so plates and button fade along with the
        // part.
        var group = part.GetInParents<CanvasGroup>();
        return Tween.Progress(part, 0.6f, t => group?.Alpha = 1 - t).Delayed(1);
    }

    /// <summary>When the list closes up, lets an entry's face slide after it, so that the eye keeps its place.</summary>
    sealed class Glide(Node face) : Component
    {
        /// <summary>
        /// Where the node stood when Follow last looked. It is null until Follow first runs, which
        /// leaves the first start to OnStart and keeps OnEnable from adding a second loop.
        /// </summary>
        Vector2? place;

        protected override void OnStart() => Run(Follow());

        protected override void OnEnable()
        {
            // Drops what was left of an interrupted slide. The new loop starts from the present
            // position, so a move made while disabled causes no slide.
            face.AnchoredPosition = Vector2.Zero;
            if (place is not null) Run(Follow());
        }

        IEnumerable<Wait> Follow()
        {
            for (place = Node.AnchoredPosition; ; place = Node.AnchoredPosition)
            {
                yield return Wait.EndOfFrame;

                if (place is not { } before || before == Node.AnchoredPosition) continue;

                // An older slide must stop first, or two tweens would pull at the same face.
                Tween.StopAll(face);
                // Cancels the node's jump so that the face seems not to have moved. If the node
                // goes from x 100 to 60, the face gets +40 and then slides to zero. Adding keeps
                // the rest of a slide cut short: 15 left over makes 55.
                face.AnchoredPosition += before - Node.AnchoredPosition;
                Tween.MoveAnchored(face, Vector2.Zero, SlideTime);
            }
        }
    }
}
