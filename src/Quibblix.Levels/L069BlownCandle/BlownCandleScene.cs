/*
 * Builds the night cabin with the old man, the gunmen and the burning candle, and the picture of
 * the level once solved. The candle's state machine cues Level69AnimCtrl when the flame is lit and
 * again when the wax is gone, and that script passes the second cue on to Level69Ctrl. Level69Ctrl
 * sits on the root and is handed the two videos, the clips for either ending, and the nodes for
 * bullets and hits.
 */
using static Quibblix.Levels.L069.BlownCandleClips;

namespace Quibblix.Levels.L069;

/// <summary>Two gunmen wait for the old man's candle to burn down. Turn the phone over and shake it, and the candle goes out first.</summary>
[Level(69)]
sealed class BlownCandleScene : LevelScene
{
    static readonly Vector2 TableFoot = new(15, -410), CandleFoot = new(-40, -253);

    /// <summary>Where the three bullets strike him: his head, his chest and his lap.</summary>
    static readonly Vector2[] Targets = [new(-190, -75), new(-185, -215), new(-130, -300)];

    /// <summary>The room without its candle, and the moonlight on those in it.</summary>
    static readonly SKColor Dark = new(0xB40E1233), Moonlit = new(0x46162060);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var candle = Prop("candle").Named("candle").At(CandleFoot);
        var flame = candle["flame"].With(new Flame());
        // Drawn behind the people, the table and the candle, this darkens only the room; the veil,
        // drawn in front of them, tints them far more lightly. Both stay hidden until
        // SettingAnimationStop turns them on.
        var dark = Group("lights out", Slab(Screen.Width, Screen.Height, Dark), Prop("moonbeam")).Untouchable().Hidden();
        var veil = Slab(Screen.Width, Screen.Height, Moonlit).Named("moonlit").Untouchable().Hidden();
        var candleCtrl = new Level69AnimCtrl { CandleHead = flame, lightOff = dark, veil = veil };
        // The state machine and the script must share the candle's node, because the script looks
        // the machine up there when it begins.
        candle.With(Burning(candleCtrl.CompletedCandleAnim, candleCtrl.CandleBurnout), candleCtrl);
        // Made from the same list and in the same order as the target spots below, so star i lies
        // on target i.
        Node[] hits = [.. Targets.Select(spot => Prop("hit-star").At(spot).Scaled(0.55f).Hidden())];

        return Root(Scenery.Of("cabin-night"),
                dark,
                Video(OldManWaiting, out var oldMan),
                Group("hits", hits),
                Table(),
                candle,
                Group("shots").As(out var shots),
                Video(GunmenWaiting, out var gunmen),
                veil,
                Zone("old man", 230, 470).At(-225, -175).Reacting(Moves.Startle, Sounds.Elder.Gasp, () => oldMan.Figure("grandpa")),
                Zone("shooter", 130, 360).At(195, -250).Reacting(Moves.ShakeHead, Sounds.Man.Angry, () => gunmen.Figure("shooter"), 0.6f),
                Zone("partner", 95, 330).At(305, -225).Reacting(Snigger, Sounds.Cackle, () => gunmen.Figure("partner"), 0.6f),
                Group("targets", [.. Targets.Select((spot, i) => Spot($"target {i + 1}", spot.X, spot.Y))]).As(out var targets))
            .With(new Level69Ctrl
            {
                gunMen = gunmen,
                oldMen = oldMan,
                GunMenShooting = GunmenShooting,
                OldMenGotFired = OldManHit,
                GunMenFailed = GunmenGroping,
                OldMenGotSafe = OldManHiding,
                bulletPrefab = new Template(() => Prop("bullet").Scaled(1.4f)),
                targetPos = [.. targets.Children],
                BloodSplash = hits,
                ParentObj = shots,
                L69AC = candleCtrl,
                WinAud = Sounds.Poof,
                LooseAud = Sounds.Suspense,
            });
    }

    /// <summary>
    /// Both clips are frozen after their last poses are reached: he is down behind the table from
    /// 2.2 seconds, and the gunmen sit dazed from 2.1.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("cabin-night"), Slab(Screen.Width, Screen.Height, Dark), Prop("moonbeam"),
        OldManHiding.Still(3), Table(), Prop("candle").At(CandleFoot).Also(Snuffed), GunmenGroping.Still(3.2),
        Slab(Screen.Width, Screen.Height, Moonlit));

    /// <summary>
    /// Placed after the old man in both pictures, so that it covers him when he slips down behind
    /// it.
    /// </summary>
    static Node Table() => Prop("side-table").At(TableFoot).Scaled(1.05f).Untouchable();

    // Burnt half down and out, with a thread of smoke.
    static void Snuffed(Node candle)
    {
        candle["flame"].Active = false;
        // Half the wax is gone, so the wick has sunk by half of its 160 units, which is why the
        // smoke starts 80 lower.
        candle["wax"].Scale = new(1, 0.5f);
        (candle["smoke"].Visible, candle["smoke"].Position) = (true, candle["smoke"].Position - new Vector2(0, 80));
    }
}
