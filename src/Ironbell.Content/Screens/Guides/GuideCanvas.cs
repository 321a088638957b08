/*
 * Builds the guide layer and registers it as a template under GameManager.GuideCanvasPath. The
 * layer starts disabled, and its full-size "OverLay" blocks the pointer, while the halo and the
 * finger ignore it. The portrait and the card each carry a StepAside; both work towards the same
 * goal, so they move together when a window or drawer is open. The pictures are drawn once into
 * static sprites.
 */
using Ironbell.Content.Models.People;
using Ironbell.Content.Texts;
using Ironbell.Guide.Tutorial;
using Ironbell.Simulation;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Guides;

/// <summary>The canvas of the guides: the instructor behind his speech card, the finger and the mouse, on a pane that takes every click.</summary>
public static class GuideCanvas
{
    private const float Foot = 28;
    private const float PortraitSide = 350;

    private static readonly Vector2 CardSize = new(690, 216);

    /// <summary>
    /// The frame is 3.6 wide and 3.7 high, nearly square, to suit the square sprite that Portrait
    /// makes of it.
    /// </summary>
    private static readonly ModelPicture Bust = new() { Yaw = 196, Pitch = 8, Margin = 0, Frame = new Box3(new(-1.8f, 1.5f, 0), new(1.8f, 5.2f, 0.3f)) };

    /// <summary>He wears the uniform of the parades' instructor, with a kinder face.</summary>
    private static readonly Outfit Instructor = Staff.Instructor with { Skin = Looks.Fair, Hair = Looks.Brown, Face = Faces.Moustache(Looks.Brown) };

    /// <summary>
    /// Static fields are initialised in textual order and this drawing reads Bust and Instructor,
    /// so both must stay above it.
    /// </summary>
    private static readonly Sprite Portrait = Drawing.Icon(d => d
        .Rimmed(2, Rgba.White, badge => badge
            .Disc(50, 60, 45, Ink.Lit(Theme.Blue.Lighter(0.2f)))
            .Place(Bust.ToSprite(new(PortraitSide), () => Figure.Posed(Instructor, "XS_lizheng")), 50, 51, 92)));

    /// <summary>Wide and thin, so that the caption of a button can be read inside it.</summary>
    private static readonly Sprite Ring = Drawing.Icon(d => d.Ring(50, 50, 44, 8, Rgba.White).Ring(50, 50, 44, 5, Theme.Gold));

    private static readonly Sprite Mouse = Drawing.Icon(d => d
        .Rimmed(3, Theme.Outline, body => body.Block(24, 8, 52, 84, Ink.Lit(Rgba.White), radius: 26))
        .Line("M50 9V46M25 46H75", 2, Theme.Grey)
        .Rimmed(2, Theme.Outline, wheel => wheel.Block(44, 18, 12, 21, Theme.Gold, radius: 6)));

    public static void Register(ResourceLibrary library) => library.AddTemplate(GameManager.GuideCanvasPath, Build);

    /// <summary>
    /// Order matters: the portrait comes before the card, which hides its lowest 50 units. With
    /// Foot at 28 and a card 216 high, the portrait starts at 194 and the card ends at 244. The
    /// ring swells by 0.14 either way, from about 146 to 194 across.
    /// </summary>
    private static UiLayer Build() => new UiLayer(GuideManager.CanvasName, LayerOrder.Guide) { Enabled = false }.With(
        new Widget("GuidePanel").Cover().With(
            new Widget("OverLay") { BlocksPointer = true }.Cover(),
            Icon("Model", Portrait, PortraitSide).Pin(Anchor.Bottom, -165, Foot + CardSize.Y - 50).With(new StepAside()),
            Card().Pin(Anchor.Bottom, 0, Foot).With(new StepAside()),
            new Widget("Halo") { IgnoresPointer = true }.With(Icon("Ring", Ring, 170).With(new Sway { Period = 1, Pulse = 0.14f })),
            Finger(),
            WheelHint()));

    /// <summary>
    /// The name pill rises 30 of its 56 above the card, so 26 lie on it; the text's top inset of 32
    /// starts below that.
    /// </summary>
    private static Box Card() =>
        new Box("dialog") { Size = CardSize, Colour = Theme.Cream, Corners = 32, BorderWidth = 6, BorderColour = Theme.Head }.With(
            Pill("Name", Theme.Head).Sized(310, 56).Pin(Anchor.TopRight, -30, 30).With(Text("text", GuideTexts.Speaker, 28, Rgba.White).Cover((16, 4))),
            Text("Text", size: 34, align: Anchor.Left).Cover(new(36, 32, 56, 22)),
            Icon("continue", Symbols.ChevronDown, 40, Theme.Orange).Pin(Anchor.BottomRight, -20, 20).With(new Sway { Period = 0.9f, Drift = new(0, 5) }));

    /// <summary>Unturned it points up and to the left, with its tip on the widget's own position.</summary>
    private static Widget Finger() => new Widget("finger") { IgnoresPointer = true }.With(
        new Widget("Wrist") { LocalRotation = Turn.Degrees(roll: 40) }.With(Icon("Hand", MainScreenIcons.Hand, 150).Pin(Anchor.Centre, pivot: new(0.4f, 0.96f))));

    /// <summary>
    /// Sway overwrites the rotation of its own widget on each update, so a direction for the arrow
    /// has to be set on the "Turn" wrapper to last.
    /// </summary>
    private static Box WheelHint() =>
        new Box("Gesture") { Colour = Theme.Dark, Corners = 36 }.AsColumn(4, padding: 28).With(
            Icon("Mouse", Mouse, 200),
            new Widget("Turn").Sized(64).With(Icon("Arrow", Symbols.ChevronDown, 60, Theme.Gold).With(new Sway { Period = 0.8f, Drift = new(0, 9) })),
            Text("Text", GuideTexts.WheelHint, 30, Rgba.White).Wide(340));
}
