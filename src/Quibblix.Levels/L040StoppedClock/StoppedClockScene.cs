/*
 * Builds the study with the stopped clock, and the still picture of it running. The steps form a
 * chain: a long press frees the book, which is put on the floor when dragged; the remote behind it
 * goes into the man's hand after one drag; two taps open it and reveal the battery. The clock's
 * watch reports when the battery touches it, and Level40Ctrl fits the battery and finishes the
 * level.
 */
using static Quibblix.Levels.L040.StoppedClockClips;

namespace Quibblix.Levels.L040;

/// <summary>The clock needs a battery; the only one is in the remote control, which is behind a book.</summary>
[Level(40)]
sealed class StoppedClockScene : LevelScene
{
    const float RemoteTilt = -14;

    static readonly Vector2 OnSideboard = new(110, -28), OnFloor = new(235, -345);

    public override Node Build()
    {
        // Found by posing a separate man at the start of Wondering and reading his hand's stage
        // position, so it follows any change to his place or pose. The remote and the battery both
        // use it, which makes the battery appear where the remote is held.
        var inHand = InHand();
        // Made ahead of the tree because the clock's watch needs it, yet added last so that it
        // lies over the rest. It stays hidden until the remote is opened.
        var battery = Prop("battery").At(inHand).Turned(RemoteTilt).Trigger(48, 100).Hidden().With(new QuietItem(), out var cell);
        // The remote comes before the blue book, which therefore covers it.
        return Root(Scenery.Of("study"),
            Sideboard().Reacting(Reactions.Shudder(3), Sounds.Knock, volume: 0.5f),
            Books().Reacting(Reactions.Wobble, Sounds.Tap, volume: 0.5f),
            Clock().Looping(Stopped).Trigger(170, 170).Watching(() => battery, out var batteryHit).As(out var clock),
            Man().Looping(Wondering).As(out var man).Reacting(Moves.Shrug, Sounds.Man.Question, volume: 0.5f),
            Effects.Question.Playing().At(-65, 40).ReactingMark(Reactions.Bounce, Sounds.Pop).As(out var puzzlement),
            Prop("remote").At(OnSideboard.X, OnSideboard.Y - 20).As(out var remote),
            Prop("blue-book").Named("Files").At(OnSideboard).With(new DragNLongPressLevel40 { DropArea = OnFloor }, out var book)
                .OnHold(book.BookLongPress),
            battery)
        .With(new Level40Ctrl
        {
            clock = clock,
            man = man,
            puzzlement = puzzlement,
            Battery = cell,
            ClockSound = Sounds.Clock,
            slot = BatterySlot,
            batteryHit = batteryHit,
        })
        .Also(_ =>
        {
            // Attached afterwards because the clock is created before the man its press handler
            // uses.
            clock.Reacting(Reactions.Wobble).OnPress(() => man.Perform(Moves.ShakeHead));
            remote.With(new DragScrLevel40
            {
                DropArea = inHand,
                remotepos = RemoteTilt,
                Battery = cell.Node,
                Hand = man["holdRight"],
                RemoteTransform = Sounds.Snap,
                BatterySound = Sounds.Magic,
            });
        });
    }

    /// <summary>He cheers with the opened remote still in his hand, under the clock that runs again.</summary>
    public override Node Solved() => Root(Scenery.Of("study"), Sideboard(), Books(), Running.Freeze(Clock(), Running.Length),
        Moves.Cheer.Freeze(Man(), 0.3).HoldingIn("holdRight", OpenedRemote().At(20, 60).Scaled(1.3f / 1.1f)),
        Prop("blue-book").At(OnFloor));

    /// <summary>Where the battery gauge is on the clock's face.</summary>
    static readonly Vector2 BatterySlot = new(-2, -45);

    /// <summary>
    /// Shows the same state that the second tap leaves: keys hidden, compartment visible.
    /// </summary>
    static Node OpenedRemote() => Prop("remote").Also(remote => (remote["keys"].Visible, remote["compartment"].Visible) = (false, true));

    static Node Sideboard() => Prop("sideboard").At(175, -290);

    static Node Books() => Prop("book-row").At(262, -120);

    static Node Clock() => Prop("wall-clock").Named("clock").At(185, 225);

    /// <summary>
    /// The scale of 1.1 also applies to what he holds, which is why Solved divides the remote's 1.3
    /// by it.
    /// </summary>
    static Node Man() => (Cast.Man with { Face = Face.Thinking }).Named("man").At(-205, -415).Scaled(1.1f);

    /// <summary>Where the remote's middle is when he holds its lower end.</summary>
    static Vector2 InHand() => Group(Wondering.Freeze(Man(), 0))["holdRight"].StagePosition + new Vector2(8, 62);
}
