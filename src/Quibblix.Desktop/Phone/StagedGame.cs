using System.Text.RegularExpressions;
using Quibblix.Game;
using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The game's stage, as the simulated phone sees it.</summary>
public sealed partial class StagedGame : IPhoneGame
{
    readonly Stage stage;

    public StagedGame(Stage stage)
    {
        this.stage = stage;
        stage.Scenes.Loaded += scene =>
        {
            if (!LevelName().IsMatch(scene.Name))
                return;
            LevelChanged?.Invoke();

            // A level that is won loses its root but not its scene, and the success panel must not come up on its head.
            scene.Root.Subtree().FirstOrDefault(node => node.Tag == "level")?.Attach(new Farewell(this));
        };
    }

    public event Action? LevelChanged;

    public bool IsTyping => stage.TextTarget is not null;

    public SKRect TypingArea =>
        stage.TextTarget?.Node.StageBounds.Through(Matrix3x2.CreateTranslation(Screen.Width / 2, -Screen.Height / 2)).ToCanvas()
            ?? SKRect.Empty;

    public void Feed(InputEvent input) => stage.Feed(input);

    public bool CanScrollAt(Vector2 position) => stage.CanScrollAt(position);

    public bool TakesOneFinger => !stage.Touches.MultiTouch;

    public void Step() => stage.Step();

    public void Draw(SKCanvas canvas) => stage.Draw(canvas);

    internal static IPhoneGame Start(Device device) => new StagedGame(App.Start(device));

    [GeneratedRegex(@"^level\d+$")]
    private static partial Regex LevelName();

    sealed class Farewell(StagedGame game) : Component
    {
        protected override void Discarded() => game.LevelChanged?.Invoke();
    }
}
