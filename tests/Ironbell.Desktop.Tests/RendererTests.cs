/*
 * Checks the renderer by the colours it leaves in a real window: a test arranges a small stage or
 * overlay, draws, and reads the window's pixels back. The constructor builds what the tests of the
 * world share, a grey lawn at height 0 and a camera aimed at the origin. AddTower stands a red box
 * on the lawn, and ColourAt finds where a point of the world lands in the window, draws until the
 * picture has settled, and returns that pixel. Tests that care about a single frame call Draw
 * themselves.
 */
using System.Runtime.InteropServices;
using Ironbell.Content;
using Ironbell.Content.Models.Shapes;
using Ironbell.Desktop.Graphics;
using Ironbell.Desktop.Interface;
using Ironbell.Desktop.Windowing;
using Ironbell.Desktop.World;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

/// <summary>
/// xUnit makes a new instance for each test and runs the tests of one collection one after another,
/// so these tests never hold two windows of this class at once.
/// </summary>
[Collection(nameof(AtTheDesk))]
public sealed class RendererTests : IDisposable
{
    private const int Side = 667, FramesToRest = 80;

    private static readonly Rgba Grey = new(200, 200, 200), Red = new(200, 0, 0);
    /// <summary>
    /// The step is scaled by the tower's height, which carries the middle of its roof to where that
    /// roof's shadow falls. InSun lies clear of the tower, whose walls stand only 2 from the
    /// origin.
    /// </summary>
    private static readonly Vector3 Top = new(0, 10, 0), InShadow = Top + Lighting.ShadowStep * Top.Y, InSun = new(-8, 0, -8);

    private readonly TemporaryFolder _folder = new();
    private readonly GameWindow _window = new("Drawing", new WindowSize(Side, Side));
    private readonly Renderer _renderer = new();
    private readonly Material _outdoors = new("Outdoors");
    private readonly GameSession _game;
    private readonly Camera _camera;

    public RendererTests()
    {
        _game = GameSession.StartWithoutScenes(new GameSetup { DataFolder = _folder.Path, Host = new HeadlessHost(), Log = new MemoryLog() });
        _game.Step(0, new FrameInput(new Vector2(Side)));
        _renderer.Show(_game.Stage, "en");
        var eye = _game.Stage.Scenes.Add(new Node { LocalRotation = Turn.Degrees(-45, 47.5f) });
        // Backing away along its own line of sight keeps the origin in the middle of the view.
        eye.LocalPosition = -200 * eye.Forward;
        _camera = eye.Attach(new Camera { Size = 20 });
        // A box is placed by the middle of its base, so one that is 1 high at -1 has its top at
        // height 0.
        _game.Stage.Scenes.Add(new Model().Box(new(900, 1, 900), new(0, -1, 0), Grey).ToNode("Lawn", _outdoors));
    }

    /// <summary>
    /// The renderer goes before the window it draws in, and the game before the folder that holds
    /// its data.
    /// </summary>
    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>The scene that rates the machine must do all the work that it claims: a full view, and a shadow map that shades.</summary>
    [Fact]
    public void TheReferenceSceneFillsTheViewAndCastsShadowsOnItsGround()
    {
        using var scene = new ReferenceScene();
        scene.DrawFrame();
        var pixels = scene.ReadPixels();
        // The upward part of the normalised direction, 0.75 / 1.006 = 0.745, is the share of the
        // sun's light that level ground receives.
        var facing = Vector3.Normalize(new Vector3(-0.6f, 0.75f, 0.3f)).Y;
        var (inShade, inSun, backdrop) = (0, 0, 0);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var pixel = new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]);
            inShade += IsNear(pixel, Paint(ReferenceScene.Sky)) ? 1 : 0;
            inSun += IsNear(pixel, Paint(ReferenceScene.Sky + ReferenceScene.Sun * facing)) ? 1 : 0;
            backdrop += pixels[i + 3] == 0 || pixel == new Vector3(0x2B, 0x3A, 0x26) ? 1 : 0;
        }

        var share = 1f / (ReferenceScene.Width * ReferenceScene.Height);
        Assert.Equal(0, backdrop);
        // Shaded and sunlit ground must each cover between 0.5% and 50% of the view, so a picture
        // without shadows fails, as does one that is all shadow.
        Assert.InRange(inShade * share, 0.005, 0.5);
        Assert.InRange(inSun * share, 0.005, 0.5);

        static Vector3 Paint(Vector3 light) => Vector3.Min(new Vector3(ReferenceScene.Ground.R, ReferenceScene.Ground.G, ReferenceScene.Ground.B) * light, new(255));

        static bool IsNear(Vector3 pixel, Vector3 colour) => Vector3.Abs(pixel - colour) is { X: <= 2, Y: <= 2, Z: <= 2 };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThingAndItsShadowComeAndGo(bool isStatic)
    {
        var lit = ColourAt(InShadow);
        var tower = AddTower(_outdoors, isStatic);
        // Green tells the two apart: the tower's red has none, while the lawn behind it has 200.
        Assert.InRange(ColourAt(Top).G, 0, 10);
        Assert.InRange(ColourAt(InShadow).R, 0.5 * lit.R, 0.75 * lit.R);
        Assert.Equal(lit, ColourAt(InSun));

        tower.Node.Active = false;
        Assert.Equal((lit, lit), (ColourAt(Top), ColourAt(InShadow)));
    }

    [Fact]
    public void AMendedPictureIsTheSameAsOneDrawnAfresh()
    {
        _camera.Size = 60;
        var leaving = AddTower(_outdoors, isStatic: true, new(5, 0, 3));
        ColourAt(Top);
        // The first tower is already in a settled picture when it leaves and another arrives. The
        // one Draw that follows must match, byte for byte, a picture settled after Show has
        // started over.
        leaving.Node.Active = false;
        AddTower(_outdoors, isStatic: true);
        var mended = Draw();

        _renderer.Show(_game.Stage, "en");
        ColourAt(Top);
        Assert.Equal(Draw(), mended);
    }

    [Fact]
    public void SpritesThatMissOneFrameArePaintedInTheNext()
    {
        var painted = 0;
        // Each call of the painting function raises the count, so it shows how many sprites have
        // been painted so far.
        var sprites = Enumerable.Range(0, 3).Select(_ => new Sprite(Vector2.One, (_, _) => new Pixels(1, 1, [(byte)++painted, 0, 0, 255]))).ToList();
        // One tick is 100 nanoseconds, which the first painting uses up, so each frame gets
        // through a single sprite.
        _renderer.PaintingPerFrame = TimeSpan.FromTicks(1);
        _renderer.Overlay = (painter, _, _) =>
            sprites.ForEach(sprite => painter.Picture(Matrix3x2.Identity, Box2.Unit, sprite, Box2.Unit, Rgba.White, PictureLook.Plain));

        // The fourth frame expects 3 again: a sprite that has been painted is not painted anew.
        foreach (var expected in new[] { 1, 2, 3, 3 })
        {
            Draw();
            Assert.Equal(expected, painted);
        }
    }

    [Fact]
    public void ShadowsFollowTheCameraToAFarPlace()
    {
        var (lit, away) = (ColourAt(InShadow), new Vector3(300, 0, 200));
        AddTower(_outdoors, isStatic: true, away);
        // Settles the picture around the old place first, so that the move has to bring the
        // shadows along. The lawn reaches 450 each way, so the far tower still stands on it.
        ColourAt(InShadow);

        _camera.Node.LocalPosition += away;
        Assert.True(ColourAt(away + InShadow).R < 0.75 * lit.R);
    }

    [Fact]
    public void NightTurnsTheGroundBlueButNotRoomsAndLampLight()
    {
        // The tower has a material of its own, so turning the lawn's Night to 1 leaves it at 0.2.
        AddTower(new Material("Indoors") { Night = 0.2f }, isStatic: true);
        _game.Stage.Scenes.Add(new Node { LocalPosition = new(8, 0, -8) }).Attach(new LampLight { Radius = 4 });
        ColourAt(InSun);

        _outdoors.Night = 1;
        Assert.True(ColourAt(InSun) is { R: < 80, B: > 120 });
        Assert.True(ColourAt(Top).R > 180);
        Assert.True(ColourAt(new(8, 0, -8)).R > 150);
    }

    [Fact]
    public void AMergedThingCanBeHighlightedOrTurnedIntoAGhostAndBack()
    {
        var tower = AddTower(_outdoors, isStatic: true);
        var plain = ColourAt(Top);

        tower.Highlight = 0.5f;
        Assert.InRange(ColourAt(Top).G, 110, 150);
        (tower.Highlight, tower.Material) = (0, new Material("Ghost") { Paint = new Rgba(0, 255, 0, 128) });
        // Half-transparent green over a lawn near 200 gives about 100 red and 228 green. Over the
        // tower's own red, green would stay near 128.
        Assert.True(ColourAt(Top) is { R: > 80 and < 120, G: > 200 });
        tower.Material = _outdoors;
        Assert.Equal(plain, ColourAt(Top));
    }

    [Fact]
    public void PicturesSurviveAnAtlasThatOverflowsAndAreClipped()
    {
        var sprites = Enumerable.Range(0, 8).Select(i => Filled(new Rgba((byte)(30 * i), 0, 255))).ToList();
        _renderer.Overlay = (painter, _, _) =>
        {
            for (var i = 0; i < sprites.Count; i++)
            {
                // The overlay counts two units to a pixel and upwards from the bottom, so each
                // strip of 100 units is 50 pixels wide and high. Sprite 3 is therefore looked for
                // at x = 175, and 55 pixels up is already outside the clip.
                painter.Clip(new Box2(new(100 * i, 0), new(100 * i + 100, 100)));
                painter.Picture(Matrix3x2.Identity, new Box2(default, new(Atlas.Size)), sprites[i], Box2.Unit, Rgba.White, PictureLook.Plain);
            }
        };

        // Without a limit on painting, all eight sprites are ready in the one frame that is read.
        _renderer.PaintingPerFrame = TimeSpan.MaxValue;
        var pixels = Draw();
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(new Rgba((byte)(30 * i), 0, 255), PixelOf(pixels, 50 * i + 25, Side - 25)));
        Assert.NotEqual(255, PixelOf(pixels, 25, Side - 55).B);

        static Sprite Filled(Rgba colour) => new(Vector2.One, (width, height) =>
            new Pixels(width, height, MemoryMarshal.AsBytes(Enumerable.Repeat(colour, width * height).ToArray().AsSpan()).ToArray()));
    }

    [Fact]
    public void EachLanguageHasItsOwnHanShapes()
    {
        // The outlines are compared as path text, since Distinct then goes by shape and not by
        // object.
        var shapes = new[] { "cn", "tw", "jp" }.Select(language => new FontSet(language).Outline('骨')!.ToSvgPathData());
        Assert.Equal(3, shapes.Distinct().Count());
    }

    /// <summary>
    /// Four bytes make a pixel, row after row from the top; alpha is dropped.
    /// </summary>
    private static Rgba PixelOf(byte[] pixels, int x, int y) => pixels.AsSpan(4 * (y * Side + x)) is [var r, var g, var b, ..] ? new(r, g, b) : default;

    private MeshView AddTower(Material material, bool isStatic, Vector3 at = default) =>
        _game.Stage.Scenes.Add(new Model().Box(new(4, Top.Y, 4), at, Red).ToNode("Tower", material, isStatic)).Require<MeshView>();

    /// <summary>What the window shows of a point once the camera counts as resting.</summary>
    private Rgba ColourAt(Vector3 point)
    {
        // The viewport counts upwards from the bottom but the pixels downwards from the top, hence
        // the flip below: the middle, 333.5, is read at column 333 and row 667 - 333 = 334.
        var place = _camera.ToViewport(point) * Side;
        for (var frame = 0; frame < FramesToRest; frame++)
        {
            _renderer.Draw(new Vector2(Side));
        }

        return PixelOf(Draw(), (int)place.X, Side - (int)place.Y);
    }

    private byte[] Draw()
    {
        _renderer.Draw(new Vector2(Side));
        return RenderTarget.Window(Side, Side).Read();
    }
}
