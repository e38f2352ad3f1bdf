namespace Quibblix.Levels.L064;

/// <summary>
/// The flying grenade. Tapped, it splits in two that fly apart to either side and go off a second later; a killer within a world unit
/// of either blast is caught in it. With both killers caught a moment and a half later the level is won, else it starts again.
/// </summary>
sealed class Grenade : LevelScript
{
    /// <summary>How far to either side the two pieces start, in world units, and the push that sends each on its way.</summary>
    const float PieceOffset = 0.5f;

    static readonly Vector2 Push = new(100, 20);

    const float KillReach = 1;

    public required Template piecePrefab;
    public required Node[] explosions, thieves;
    public required AlphaVideoPlayer[] thiefDeath;
    public required Node sheriff, flash, picture;
    public required Sound bombSplitSound, explosionSound;

    readonly Node[] pieces = new Node[2];

    /// <summary>Whether it has been split: the timer of the throw leaves it alone then.</summary>
    public bool IsSplit { get; private set; }

    TrajectoryScript2 Thrower => Controller<TrajectoryScript2>();

    protected override void Wake() => Node.OnPress(Split);

    void Split()
    {
        Audio.PlaySoundLevel3(bombSplitSound, 1);
        for (var i = 0; i < pieces.Length; i++)
        {
            var side = i == 0 ? -1 : 1;
            var piece = piecePrefab.CopyUnder(Node.Parent!, Node.StagePosition + new Vector2(side * PieceOffset * Screen.WorldUnit, 0));
            piece.Get<Body>().Push(Push with { X = side * Push.X });
            pieces[i] = piece;
        }

        // What is left takes no more touches and stays put, unseen: the timer of the throw sees that it was split.
        var body = Node.Get<Body>();
        (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        (picture.Active, IsSplit) = (false, true);
        Node.TakesHits = false;
        (flash.StagePosition, flash.Active) = (Node.StagePosition, true);
        flash.Perform(SplitGrenadeClips.Flashing, holds: true);
        Run(Exploding());
    }

    IEnumerable<Wait> Exploding()
    {
        yield return Wait.Seconds(1);
        for (var i = 0; i < pieces.Length; i++)
        {
            var boom = explosions[i];
            boom.StagePosition = pieces[i].StagePosition;
            boom.SiblingIndex = boom.Parent!.Children.Count - 1;
            boom.Active = true;
            boom.Perform(SplitGrenadeClips.Booming, holds: true);
            Audio.PlaySoundLevel2(explosionSound, 1);
            pieces[i].Active = false;
        }
        for (var killer = 0; killer < thieves.Length; killer++)
            if (explosions.Any(boom => Vector2.Distance(thieves[killer].WorldPosition, boom.WorldPosition) < KillReach))
                Thrower.Kill(killer);

        yield return Wait.Seconds(1.5);
        if (thiefDeath.All(death => death.Shown))
        {
            sheriff.Looping(Moves.Cheer);
            Finish(tickAfter: 0, completeAfter: 1);
            After(1, () => ButtonsTakeTouches(true));
        }
        else
        {
            Cross();
            Run(Thrower.StartAgain(0.7));
        }
    }
}
