using Quibblix.Game.Core;
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Levels.Kit;

/// <summary>
/// A level's own copy of a piece of the play interface, for a puzzle that plays with the interface itself: the back button, the coin
/// of the counter, the brain on the hint button, the skip button. On the overlay it lies exactly over the real piece, and follows it
/// while it is there, so that it is drawn and hit in front of it: a press meant for the puzzle never reaches the real button, which
/// for the hint button would sell a hint, and for the skip button charge for a skip. The copy goes with the level, and the real piece
/// works as before.
/// </summary>
public sealed class InterfacePiece(Func<Node> real, bool hidesReal = false) : LevelScript
{
    const string PriceTagName = "skip1000";

    // Closer than this to where it was laid, the copy counts as in its place: back from a drag, it covers the real piece again.
    const float AtHome = 0.5f;

    Vector2 laid;

    /// <summary>A copy of a button presses in and clicks like the real one, and calls this instead of doing what the real one does.</summary>
    public event Action? Clicked;

    /// <summary>The real piece that the copy lies over.</summary>
    public Node Real => real();

    /// <summary>Whether the copy lies over the real piece, rather than being carried or sent somewhere by the level.</summary>
    public bool IsInPlace => Vector2.Distance(Node.StagePosition, laid) < AtHome;

    /// <summary>The back button, named "backButton".</summary>
    public static Node BackButton(out InterfacePiece piece)
    {
        var copy = new InterfacePiece(() => InterfaceParts.BackButton);
        piece = copy;
        return IconButton("backButton", Icon.Back, Palette.Blue, () => copy.Clicked?.Invoke(), copy.Real.Size.X).With(copy);
    }

    /// <summary>
    /// The skip button, named "skipButton", with its price tag while a skip costs coins. Its sign is the part "face/icon". A press on
    /// it never skips, nor charges for a skip.
    /// </summary>
    public static Node SkipButton(out InterfacePiece piece)
    {
        var copy = new InterfacePiece(() => InterfaceParts.SkipButton);
        piece = copy;
        var realTag = copy.Real[PriceTagName];
        var tag = HudLayout.PriceTag().At(realTag.Position);
        return IconButton("skipButton", Icon.Skip, Palette.Green, () => copy.Clicked?.Invoke(), copy.Real["face"].Size.X).Holding(tag)
            .With(copy, new PricedLike(tag, realTag));
    }

    /// <summary>The coin at the end of the coin counter, named "coin".</summary>
    public static Node Coin() => Picture(Icon.Coin, InterfaceParts.Coin.Size.X).Named("coin").Blocking()
        .With(new InterfacePiece(() => InterfaceParts.Coin));

    /// <summary>
    /// The brain on the hint button, breathing and blinking, named "brain". The real one hides for as long as the copy is there, since
    /// the hops it makes to offer a hint could not be followed, and the button is left without it once the copy is taken away.
    /// </summary>
    public static Node Brain() => Game.Core.Brain.Head().Named("brain").Looping(Game.Core.Brain.Idle).Blocking()
        .With(new InterfacePiece(() => InterfaceParts.Brain, hidesReal: true));

    protected override void Begin()
    {
        Node.MoveUnder(Overlay);
        Cover();
        if (hidesReal)
            Real.Visible = false;
    }

    // Every step, so that it stays over a hint button that sways: a step behind it, which does not show.
    protected override void Step()
    {
        if (IsInPlace)
            Cover();
    }

    protected override void Discarded()
    {
        if (hidesReal)
            Real.Visible = true;
    }

    // The game shows or hides the real tag only after it has built the level, so the copy's follows it. A copy mirrored for a
    // language read from the right would mirror the price and the coin too, where the real tag only swaps their places.
    sealed class PricedLike(Node tag, Node realTag) : Component
    {
        protected override void Step()
        {
            tag.Active = realTag.Active;
            foreach (var part in tag.Children)
                part.Scale = part.Scale with { X = MathF.Sign(Node.Scale.X) * MathF.Abs(part.Scale.X) };
        }
    }

    // Takes on the real piece's whole placement on the screen: its place, its turn, its size, and the mirror of a language read
    // from the right.
    void Cover()
    {
        var placement = Real.StageMatrix * (Matrix3x2.Invert(Node.Parent!.StageMatrix, out var inverse) ? inverse : Matrix3x2.Identity);
        var height = MathF.Sqrt(placement.M21 * placement.M21 + placement.M22 * placement.M22);
        var (sin, cos) = (-placement.M21 / height, placement.M22 / height);
        Node.Angle = float.RadiansToDegrees(MathF.Atan2(sin, cos));
        Node.Scale = new(placement.M11 * cos + placement.M12 * sin, height);
        Node.StagePosition = Real.StagePosition;
        laid = Node.StagePosition;
    }
}
