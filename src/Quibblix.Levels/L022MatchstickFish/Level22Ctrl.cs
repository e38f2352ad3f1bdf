/*
 * Runs the matchstick board of level 22. CreateLevel fills the tiles and the sticks node from
 * FishGrid.question, and PutDown then moves a stick between tiles and judges the result. The
 * tiles, not the places of the nodes, decide what the board shows. A win sets IsCompleted, which
 * also stops the bubbling and rules out a reset; a third moved stick without a win runs
 * ResetLevel, which ends in CreateLevel again.
 */
namespace Quibblix.Levels.L022;

/// <summary>Either turned fish wins, and a third moved stick that makes neither starts the board afresh.</summary>
sealed class Level22Ctrl : LevelScript
{
    const int Allowance = 3;

    static readonly Area Reach = new(new(-310, -420), new(310, 320));

    public required Node board, sticks, eye, bubble, friend, hook, hearts;

    /// <summary>The fish that the sticks outline, for each of the two answers.</summary>
    public required Node[] fishes;

    public required Sound bubbleSound, stickDragSound, reshuffleSound;

    readonly BGTile[] tiles = [.. FishGrid.Cells.Select(cell => new BGTile(cell.Row, cell.Column))];
    /// <summary>
    /// A set, so a stick moved several times counts once towards the three.
    /// </summary>
    readonly HashSet<StickTile> movedObjects = [];

    /// <summary>Whether the board is being set afresh after a third wrong move, when no stick moves.</summary>
    public bool IsFailed { get; private set; }

    /// <summary>Enters a stick in the cell it now lies in, if that is free, and judges the board.</summary>
    public void PutDown(StickTile stick)
    {
        Audio.PlaySoundLevel2(stickDragSound, 1);
        // The old cell is emptied first, so that a stick put down where it came from finds that
        // cell free again.
        tiles.FirstOrDefault(tile => tile.DroppedStick == stick)?.DroppedStick = null;
        // Over a taken cell or off the board, the stick is entered nowhere and no answer can
        // match. On the edge between two free cells, such as x = -180, the first in order, column
        // 0, takes it.
        tiles.FirstOrDefault(tile => tile.DroppedStick is null && tile.Covers(stick.Node.Position))?.DroppedStick = stick;
        movedObjects.Add(stick);
        // The win is judged first, because the third move may be the one that completes a fish.
        CheckLevelComplete();
        CheckLevelFail();
    }

    protected override void Begin()
    {
        CreateLevel();
        Run(Bubbling());
    }

    void CreateLevel()
    {
        IsFailed = false;
        movedObjects.Clear();
        // The old sticks must go before the new ones are added, since a reset comes through here
        // too.
        sticks.DiscardChildren();
        foreach (var tile in tiles)
        {
            var type = FishGrid.question[tile.Row, tile.Column];
            tile.DroppedStick = type == 0 ? null : new StickTile { tileType = type, lvlCtrl = this, Borders = Reach };
            if (tile.DroppedStick is { } stick)
                sticks.Add(FishGrid.Stick(type, tile.Row, tile.Column).With(stick));
        }
    }

    IEnumerable<Wait> Bubbling()
    {
        while (!IsCompleted)
        {
            Audio.PlaySoundLevel2(bubbleSound, 1);
            yield return Wait.Seconds(8);
        }
    }

    /// <summary>
    /// An empty tile counts as 0, so all 30 cells must agree, the empty ones included.
    /// </summary>
    bool Shows(int[,] pattern) => tiles.All(tile => (tile.DroppedStick?.tileType ?? 0) == pattern[tile.Row, tile.Column]);

    void CheckLevelComplete()
    {
        // The index also picks the fish and the meeting place, so this order must match that of
        // fishes; -1 means neither answer.
        var answerState = Array.FindIndex([FishGrid.answer, FishGrid.answer2], Shows);
        if (answerState < 0)
            return;
        IsCompleted = true;
        // Both answers use all eight sticks, so at a win each lies in a tile and can be set
        // straight at its centre.
        foreach (var tile in tiles)
            tile.DroppedStick?.Node.Position = tile.Centre;
        (eye.Active, bubble.Active, fishes[answerState].Active) = (false, false, true);
        fishes[answerState].Perform(MatchstickFishScene.ComingAlive);
        board.Perform(MatchstickFishScene.Swimming, holds: true);
        friend.MoveTo(MatchstickFishScene.Meeting(answerState), 0.8).Eased(Ease.Out).Delayed(0.5);
        hook.Perform(MatchstickFishScene.ReeledIn, holds: true);
        Audio.PlaySoundLevel1(Sounds.Magic, 0.8f);
        After(0.6, () => Audio.PlaySoundLevel3(Sounds.Ratchet, 0.5f));
        After(1.3, () =>
        {
            hearts.Position = MatchstickFishScene.Meeting(answerState) + new Vector2(90, 90);
            hearts.Active = true;
            Audio.PlaySoundLevel2(Sounds.Kiss, 0.7f);
        });
        Finish(tickAfter: 1, completeAfter: 2.5);
    }

    void CheckLevelFail()
    {
        if (IsCompleted || movedObjects.Count < Allowance)
            return;
        // Stays true through the 1.2 seconds that ResetLevel waits, until CreateLevel clears it.
        IsFailed = true;
        Run(ResetLevel());
    }

    IEnumerable<Wait> ResetLevel()
    {
        yield return Wait.Seconds(0.2);
        QuietCross();
        sticks.Perform(Reactions.Wobble);

        yield return Wait.Seconds(1);
        Audio.PlaySoundLevel3(reshuffleSound, 1);
        CreateLevel();
    }
}
