/*
 * Checks where interface elements end up and how big they are, on a canvas of 1920 by 1080 whose y
 * axis points up. Each test builds a small tree in code, changes a size, parent or text, and
 * compares the resulting numbers. Two of them also cover copying a button with its click action
 * and finding a font for a missing character.
 */
namespace Mopples.Tests;

public class LayoutTests : GameTest
{
    [GameFact]
    public void BothKindsOfPositionAgreeAndChildrenFollowTheirParentsSize()
    {
        StartEngine(stage =>
            stage.Canvas().Frame("Box", UiPlace.Center.Sized(400, 200)).Frame("Pin", UiPlace.At(Anchor.TopRight, -10, -20)));
        var (box, pin) = (LayoutRect.Of(SceneObject.Named("Box")!), LayoutRect.Of(SceneObject.Named("Pin")!));
        // The box is centred on (960, 540), so its top right corner is (1160, 640), and the offset
        // of (-10, -20) leads to (1150, 620).
        Assert.Equal(new Vec3(1150, 620), pin.Position);

        pin.LocalPosition = (0, 0);
        Assert.Equal(new Vec2(-200, -100), pin.AnchoredPosition);
        // Widening by 200 moves the right edge out by 100. The offset from the anchor stays, so
        // the local position moves instead.
        box.Size = (600, 200);
        Assert.Equal(new Vec3(100, 0), pin.LocalPosition);

        // The box now spans 660 to 1260 and 440 to 640; 10 off each side leaves 580 by 180.
        // Changing the parent must keep that area on screen.
        pin.Stretch(10);
        Assert.Equal(new Rect(670, 450, 580, 180), pin.WorldArea);
        pin.SetParent(box.Parent);
        Assert.Equal(new Rect(670, 450, 580, 180), pin.WorldArea);
    }

    [GameFact]
    public void ACopiedButtonIsAnchoredInItsNewParentAndActsOnItself()
    {
        StartEngine(stage =>
        {
            var face = stage.Canvas().Frame("Small", UiPlace.Center.Sized(300, 300))
                .Panel("Button", Color.White, UiPlace.Inside(Anchor.TopLeft, 0));
            face.AsButton(() => face.Color = Color.Black);
        });
        var original = SceneObject.Named("Button")!;
        // The copy goes to the top left of the whole canvas, where the tap lands. The action
        // captured the original's face, so copying has to redirect it to the copy for the right
        // one to turn black.
        var copy = original.Copy(original.Transform.Root);

        Finger.Tap((50, 1030));
        Assert.Equal((Color.White, Color.Black), (original.Get<UiImage>().Color, copy.Get<UiImage>().Color));
    }

    [GameFact]
    public void AHuggingColumnClosesUpRoundWhatIsActive()
    {
        StartEngine();
        var column = new SceneObject("Root").Canvas().Column("Column", UiPlace.Center, spacing: 10, StackSizing.Hug);
        var rows = Enumerable.Range(0, 3).Select(_ => column.Frame("Row", UiPlace.Center.Sized(50, 100))).ToList();
        column.Row("Empty", UiPlace.Center);
        // The inactive row and the empty one take neither room nor spacing: 100 + 10 + 100 = 210.
        // Centred on 540, the column reaches up to 645, which puts the rows at 595 and 485.
        rows[1].Owner.Active = false;
        RunFrames();
        Assert.Equal((210, 595, 485), (column.Layout.Size.Y, rows[0].Y, rows[2].Y));
    }

    [GameFact]
    public void TextWrapsShrinksToFitAndHidesOnlyWellFormedTags()
    {
        StartEngine(adjust: setup => setup with { DefaultFont = "fonts/Comfortaa-Bold" });
        var text = new SceneObject("Root").Canvas()
            .Label("Text", "Пожалуйста, обновите игру!", 40, Color.Black, UiPlace.Center.Sized(400, 400));
        Assert.Equal((2, 40), (text.LineCount, text.ShownFontSize));

        // A height of 40 has room for one line only, so the font shrinks until the words fit the
        // width of 400. The lower bound catches shrinking too far.
        text.Layout.Size = (400, 40);
        Assert.Equal(1, text.LineCount);
        Assert.InRange(text.TextSize.X, 370, 400);

        Assert.Equal(WidthOf("red"), WidthOf("<color=#ff0000><i>red</i></color>"));
        // A closing tag without an opening one and a colour that cannot be read are shown as plain
        // text, which makes the line wider.
        Assert.True(WidthOf("red</b>") > WidthOf("red") && WidthOf("<color=none>red") > WidthOf("red"));
        Assert.Equal(0, WidthOf(""));
        Assert.Empty(Traced("missing"));

        // Changes the shared label, so each call replaces the text of the one before.
        float WidthOf(string words)
        {
            text.Text = words;
            return text.TextSize.X;
        }
    }

    [GameFact]
    public void ACharacterThatOurFontLacksIsBorrowedFromAnInstalledOne()
    {
        StartEngine();
        var (font, alef) = (UiFont.Load("fonts/Comfortaa-Bold"), new System.Text.Rune(0x627));
        // On Linux without the DejaVu folder there may be no font to borrow from, so there the
        // last check passes either way.
        var installed = Directory.Exists("/usr/share/fonts/truetype/dejavu") || !OperatingSystem.IsLinux();
        Assert.False(font.Has(alef));
        Assert.True(font.For(alef).Has(alef) || !installed);
    }
}
