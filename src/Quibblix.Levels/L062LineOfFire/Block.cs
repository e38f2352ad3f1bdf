namespace Quibblix.Levels.L062;

/// <summary>
/// A crate that can be carried anywhere within reach. Let go, it goes to the nearest pile with room (one of four places on the
/// floor, two of them under the platform) and drops onto it, among the crates there by height. When one is taken from a pile,
/// those on top drop onto what is left.
/// </summary>
sealed class Block : TapOrDrag
{
    public const float Width = 120, Height = 110;

    /// <summary>Falls a little faster than a real crate would, so that nobody waits for it.</summary>
    const float Gravity = 2600;

    /// <summary>The floor, and where the piles stand on it, each with as many crates as it holds.</summary>
    public required float floor;
    public required (float X, int Room)[] piles;

    public bool IsCarried { get; private set; }

    /// <summary>The pile it stands in.</summary>
    int pile;

    Block[] Others => [.. Node.Parent!.Children.Select(node => node.Find<Block>()).OfType<Block>().Where(block => block != this)];

    protected override void Begin() => pile = Array.FindIndex(piles, place => MathF.Abs(place.X - Node.StagePosition.X) < 1);

    protected override void Tap()
    {
        Node.Perform(Reactions.Shudder(4));
        Audio.PlaySoundLevel3(Sounds.Knock, 0.6f);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        IsCarried = true;
        Node.CancelTweens();
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        Audio.PlaySoundLevel2(Sounds.PickUp, 0.7f);
        Settle(pile, Others);
    }

    public override void DragEnded(Finger finger)
    {
        if (!IsCarried)
            return;
        IsCarried = false;
        var others = Others;
        pile = Enumerable.Range(0, piles.Length).Where(i => others.Count(other => other.pile == i) < piles[i].Room)
            .MinBy(i => MathF.Abs(piles[i].X - Node.StagePosition.X));
        Settle(pile, [.. others, this]);
    }

    /// <summary>Puts the crates of a pile that are not held one on another, in the order of their heights.</summary>
    void Settle(int which, Block[] blocks)
    {
        var stack = blocks.Where(block => block.pile == which && !block.IsCarried).OrderBy(block => block.Node.StagePosition.Y);
        var level = 0;
        foreach (var block in stack)
            block.GoTo(new(piles[which].X, floor + level++ * Height));
    }

    void GoTo(Vector2 place)
    {
        var way = place - Node.StagePosition;
        if (way.Length() < 0.5f)
            return;
        Node.CancelTweens();
        if (MathF.Abs(way.X) < 0.5f && way.Y < 0)
            Node.MoveTo(place, MathF.Sqrt(-2 * way.Y / Gravity)).Eased(Ease.In).Then(Landed);
        else
            Node.MoveTo(place, 0.25).Eased(Ease.Smooth).Then(Landed);
    }

    void Landed()
    {
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Thump, 0.6f);
    }
}
