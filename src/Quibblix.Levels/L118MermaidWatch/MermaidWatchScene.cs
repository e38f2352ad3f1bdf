/*
 * Builds the lagoon's node tree and hands its players, target spots and sounds to Level118Ctrl,
 * which times the untouched wait and brings the shark. The girls' zones play their own reactions,
 * while the controller watches for fingers separately. Solved sets out a still picture from the
 * same clips and shared coordinates, so the end of play and the picture must be kept in step.
 */
using static Quibblix.Levels.L118.MermaidWatchClips;

namespace Quibblix.Levels.L118;

/// <summary>Which girl is the mermaid? Leave the screen alone and a shark comes: the girl who runs is not the one.</summary>
[Level(118)]
sealed class MermaidWatchScene : LevelScene
{
    /// <summary>
    /// Both shark points have y -190, so it swims level, 322 units to the left.
    /// </summary>
    static readonly Vector2 Rock = new(262, -328), SharkFrom = new(490, -190), SharkTo = new(168, -190);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var wand = Prop("magic-wand").Named("magic wand").At(Rock.X - 14, Rock.Y + 96).Scaled(0.8f).Turned(6);
        var sharkPos = Spot("SharkPos", SharkTo.X, SharkTo.Y);
        var away = Spot("Mermaid1Destination", -620, Friend.Y);
        // Arguments run left to right, so the out variables are filled before the controller takes
        // them; the load handler is added last because it needs the finished level.
        return Root(Scenery.Of("lagoon"),
                Fish(),
                WaitingVideo(Circling, out var shark).Named("shark").At(SharkFrom).Hidden(),
                Video(Splashing, out var friend),
                WaitingVideo(Fleeing, out var fleeing),
                Video(Humming, out var mermaid),
                WaitingVideo(Unafraid, out var unafraid),
                WaitingVideo(Leaping, out var leaping),
                Prop("shallows").At(0, WaterLine).Untouchable().Looping(Lapping),
                Prop("reef-rock").At(Rock).Scaled(0.85f).Untouchable(),
                wand.With(new GameItem118 { MagicWand = wand, magicWand = Sounds.Magic }),
                // A touch is a touch: it counts against the wait, but the girl still answers it.
                Zone("friend", 190, 300).At(Friend.X, -135).Reacting(Giggling, Sounds.Child.Giggle, () => friend.Figure("friend"), 0.6f),
                Zone("mermaid", 190, 300).At(Mermaid.X, -135).Reacting(Giggling, Sounds.Child.Laugh, () => mermaid.Figure("mermaid"), 0.6f),
                sharkPos, away)
            .With(new Level118Ctrl
            {
                Mermaid1 = friend,
                Mermaid2 = mermaid,
                Mermaid1Ans = fleeing,
                Mermaid2Ans = unafraid,
                Mermaid2Idle = leaping,
                Shark = shark,
                SharkPos = sharkPos,
                Mermaid1Destination = away,
                Watersnd = Sounds.Sea,
                GirlIdle = Sounds.Child.Hum,
                SharkAud = MermaidSounds.Closing,
                Levelfinish = Sounds.TaDa,
            }, out var level)
            .Also(_ => friend.videoLoaded += level.SoundRepeat2);
    }

    /// <summary>
    /// Fleeing at 3 seconds shows her already turned, and the -70 shift puts her at x -240; Apex,
    /// 0.95, falls near the middle of the leap from 0.4 to 1.45.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("lagoon"), Circling.Still(0.4).At(SharkTo), Fleeing.Still(3).At(-70, 0),
        Leaping.Still(Apex), Prop("shallows").At(0, WaterLine), Prop("reef-rock").At(Rock).Scaled(0.85f),
        Prop("magic-wand").At(Rock.X - 14, Rock.Y + 96).Scaled(0.8f).Turned(6));

    /// <summary>The near water laps at the girls' waists.</summary>
    static readonly Motion Lapping = Motion.Loop(3).Bob("", 4, 3).Sway("", 10, 6);

    /// <summary>A fish far out in the lagoon, which leaps now and then.</summary>
    static Node Fish()
    {
        // Its y is the one every splash keeps; WaterSplash replaces only the x with the fish's.
        var splash = Effects.Splash.ToNode("splash").At(-40, -150).Scaled(0.7f);
        var leaper = Cast.Fish.Named("fish").At(-60, -150).Scaled(0.45f).Invisible();
        // Made before the group because the motion needs its WaterSplash as the cue, called at 3.4
        // and 4.3 seconds of each 7-second loop.
        var fish = new FishScr118 { FishSplash = splash, fish = leaper };
        return Group("fish jumps", leaper, splash)
            .Untouchable().With(fish).Looping(FishLeaps(fish.WaterSplash));
    }
}
