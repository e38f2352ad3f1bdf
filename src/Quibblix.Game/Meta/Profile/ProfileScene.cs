namespace Quibblix.Game.Meta;

/// <summary>The popup scene "Profile": the progress board with its rank list, and the profile screen.</summary>
public static class ProfileScene
{
    /// <summary>The name of the scene and of its root.</summary>
    public const string Name = "Profile";

    /// <summary>Makes the root without its scene.</summary>
    public static Template Template { get; } = new(Root);

    public static IEnumerable<Node> Build() => [Root()];

    static Node Root()
    {
        ActivateProfilePanel panel = null!;
        var board = BoardLayout.Build(edit: () => panel.OpenProfile(), closed: () => panel.ClosePanal());
        var screen = ProfileLayout.Build(board.Get<ScoreBoardCtrl>());
        panel = new ActivateProfilePanel
        {
            scoreBoard = board,
            profile = screen.Get<ProfileCtrl>(),
            closeButton = screen["Back"].Get<Button>(),
            continueButton = screen["Continue"].Get<Button>(),
        };
        return FullScreen(Name, board, screen).With(new Layer(LayerOrder.Profile), panel, new ReadingDirection());
    }
}
