using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Levels.L063;

/// <summary>
/// The grenade in the cop's hand. Pressed and pulled back, it shows the path of a throw; let go far enough from it, it flies away from
/// the finger, and three seconds later it goes off wherever it is. The level is won only if all four killers are in the blast; a
/// grenade still at the cop's feet, or a blast that misses one of them, starts the level again.
/// </summary>
sealed class trajectoryScript : LevelScript
{
    /// <summary>In world units: how far a killer may stand from the blast, across and up, and how near the cop's feet is too near.</summary>
    const float HitAcross = 2, HitUp = 0.85f, TooNearFeet = 1.5f;

    const double FuseSeconds = 3;

    /// <summary>A thrown grenade that has slowed to this squared speed, in world units a second, stops dead.</summary>
    const float StopsBelow = 0.0085f;

    public required ThrowPreview preview;

    /// <summary>The dots' holder, the place to press to aim, the spot by the cop's feet, and where thrown grenades fly.</summary>
    public required Node trajectoryDots, ballClick, footArea, container;

    public required Node cop, bombExplosion, smoke;
    public required Template granadePrefab;

    /// <summary>The four killers, and what is tagged as a target.</summary>
    public required Node[] thiefs, t;

    /// <summary>Each killer caught in the blast, in the same order.</summary>
    public required AlphaVideoPlayer[] thiefDeath;

    public required Sound shootSound, thiefSound, explosionSound;

    /// <summary>Whether an aim may take hold of a grenade that is still moving.</summary>
    public bool grabWhileMoving;

    Body ballRB = null!;
    Vector2 ballPos, ballFingerDiff, shotForce;
    bool ballIsClicked, ballIsClicked2;
    int bombCount = 1, tempi, count, arrayindex;

    /// <summary>The killers caught in the blast, in the order they were found.</summary>
    readonly int[] iarray = new int[4];

    Node? granade;

    protected override void Wake()
    {
        foreach (var target in (Node[])[.. thiefs, .. thiefDeath.Select(death => death.Node), .. t])
            target.Tag = "Target";
        Stage.Touches.MultiTouch = false;
        bombCount = 1;
        (isMoving, IsCompleted) = (false, false);
        ballRB = Node.Get<Body>();
        preview.Take(trajectoryDots);
        trajectoryDots.Active = false;
        ballClick.OnPress(Juggle);
    }

    protected override void Step()
    {
        if (isMoving || IsSuccessShown || IsCovered)
            return;
        preview.numberOfDots = Math.Min(preview.numberOfDots, ThrowPreview.Capacity);

        // The place to press goes where his hand takes the grenade.
        ballClick.StagePosition = Node.StagePosition;
        var under = Stage.Physics.At(Stage.Touches.WorldPosition);
        ballIsClicked = ballIsClicked2 || under is not null && under.Node.Name == ballClick.Name;

        if (ballRB.Velocity.LengthSquared() <= StopsBelow)
            ballRB.Velocity = Vector2.Zero;
        else
            trajectoryDots.Active = false;
        ballPos = Node.WorldPosition;

        if (Stage.Touches.IsHeld && ballIsClicked && (ballRB.Velocity == Vector2.Zero || grabWhileMoving) && bombCount > 0)
            Aim();
        if (Stage.Touches.JustLifted)
            Release();
    }

    void Aim()
    {
        ballIsClicked2 = true;
        if (grabWhileMoving)
            (ballRB.Velocity, ballRB.IsKinematic) = (Vector2.Zero, true);
        ballFingerDiff = ballPos - Stage.Touches.WorldPosition;
        shotForce = preview.ShotForce(ballFingerDiff);
        var pulled = ballFingerDiff.Length() > ThrowPreview.ShortestPull;
        trajectoryDots.Active = pulled;
        cop.Wearing(pulled ? Face.Angry : Face.Calm);
        if (!pulled && ballRB.IsKinematic)
            ballRB.IsKinematic = false;
        preview.Place(ballPos, shotForce, Stage.Physics.Gravity.Y);
    }

    void Release()
    {
        ballIsClicked2 = false;
        if (!trajectoryDots.Active)
            return;
        bombCount--;
        trajectoryDots.Active = false;
        CreateGranade(Node.StagePosition);
        Audio.PlaySoundLevel1(shootSound, 1);
        ballRB.Velocity = shotForce;
        if (ballRB.IsKinematic)
            ballRB.IsKinematic = false;
    }

    /// <summary>The grenade leaves his hand: from now on the killers stay where they are.</summary>
    void CreateGranade(Vector2 stagePosition)
    {
        IsCompleted = true;
        granade = granadePrefab.CopyUnder(container, stagePosition);
        ballRB = granade.Get<Body>();
        foreach (var thief in thiefs)
            thief.TakesHits = false;
        Node.Visible = false;
        cop.Wearing(Face.Calm);
        cop.Perform(Moves.Throw);
        Audio.PlaySoundLevel3(Sounds.Sizzle, 0.5f);
        Run(ExplodeBomb());
    }

    IEnumerable<Wait> ExplodeBomb()
    {
        yield return Wait.Seconds(FuseSeconds);
        var grenade = granade!;
        if (Vector2.Distance(footArea.WorldPosition, grenade.WorldPosition) <= TooNearFeet)
        {
            grenade.Active = false;
            Puff(grenade.StagePosition);
            cop.Wearing(Face.Afraid);
            cop.Perform(Moves.Startle);
            Cross();
            RestartAfter(2);
            yield break;
        }

        var hits = EnemyHitCount(grenade.WorldPosition);
        bombExplosion.Scale = new(2 * hits);
        bombExplosion.StagePosition = grenade.StagePosition;
        bombExplosion.SiblingIndex = bombExplosion.Parent!.Children.Count - 1;
        bombExplosion.Active = true;
        bombExplosion.Perform(OneGrenadeClips.Booming, holds: true);
        Puff(grenade.StagePosition);
        Audio.PlaySoundLevel2(explosionSound, 1);
        foreach (var thief in thiefs)
            thief.TakesHits = true;
        grenade.Active = false;
        CheckLevelComplete();
    }

    /// <summary>Counts the killers close enough to the blast, and starts the picture of each one caught in it.</summary>
    int EnemyHitCount(Vector2 blast)
    {
        for (var i = 0; i < thiefs.Length; i++)
        {
            var away = blast - thiefs[i].WorldPosition;
            if (MathF.Abs(away.X) >= HitAcross || MathF.Abs(away.Y) >= HitUp)
                continue;
            Audio.PlaySoundLevel3(thiefSound, 1);
            tempi = i;
            count++;
            iarray[arrayindex++] = i;
            thiefDeath[i].Play();
        }
        Run(LagForVid());
        return count;
    }

    /// <summary>Once the last one's picture has begun, each killer caught in the blast gives way to it.</summary>
    IEnumerable<Wait> LagForVid()
    {
        yield return thiefDeath[tempi].FirstFrames();
        foreach (var caught in iarray.Take(arrayindex))
        {
            thiefDeath[caught].Node.StagePosition = thiefs[caught].StagePosition;
            thiefDeath[caught].Shown = true;
            thiefs[caught].Active = false;
        }
    }

    void CheckLevelComplete()
    {
        if (count == thiefs.Length)
        {
            cop.Looping(Moves.Cheer);
            Finish(tickAfter: 1, completeAfter: 0.5);
            return;
        }
        Cross();
        RestartAfter(2);
    }

    void Puff(Vector2 at)
    {
        (smoke.StagePosition, smoke.Active) = (at, true);
        smoke.SiblingIndex = smoke.Parent!.Children.Count - 1;
        smoke.Perform(OneGrenadeClips.Smoking, holds: true);
    }

    // Poked while he holds it, the grenade hops in his hand.
    void Juggle()
    {
        if (bombCount == 0)
            return;
        Node.Perform(OneGrenadeClips.Juggled);
        Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
    }
}
