/*
 * Builds the level as two children whose caps and poofs are siblings of theirs under the root,
 * while each ball and its reveal clip hang inside the child's head. A long press arms a cap's
 * DragCap, which CapGrip reads to let the cap follow the finger. When that drag ends, DragCap puts
 * the cap away, shows the poof and calls Level87Ctrl, which plays the matching reveal and
 * completes once both caps are off.
 */
using static Quibblix.Levels.L087.IceCreamCapsClips;

namespace Quibblix.Levels.L087;

/// <summary>The two children bought ice cream but hold empty cones: each has hidden the ball under the cap on their head.</summary>
[Level(87)]
sealed class IceCreamCapsScene : LevelScene
{
    static readonly Vector2 Cart = new(200, -316);

    static readonly Person BoyLook = Cast.Boy with { Top = Tones.Orange };
    static readonly Person GirlLook = Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Teal, HairColor = Tones.GingerHair };

    public override bool OneFinger => true;

    public override Node Build()
    {
        var (boy, girl) = (Child(BoyLook, "boy", 0).At(Boy), Child(GirlLook, "girl", 1.3).At(Girl).Mirrored());
        var reveals = new[] { WaitingVideo(Scoop("strawberry"), out var scoop1), WaitingVideo(Scoop("mint"), out var scoop2) };
        var balls = new[] { Ball("strawberry").Named("ball 1"), Ball("mint").Named("ball 2") };
        foreach (var (child, i) in new[] { (boy, 0), (girl, 1) })
        {
            // Only the picture is switched off, because Level87Ctrl.ShowBall brings the ball back
            // by enabling this same Image; hiding the node instead would leave it unseen.
            balls[i].Get<Image>().Enabled = false;
            child.HoldingIn("head", balls[i].At(BallOnHead), reveals[i].At(BallOnHead));
        }

        // The caps get no position here, since CapGrip sets them on the heads at each step until
        // they are carried.
        var root = Root(Scenery.Beach(),
            Prop("ice-cream-cart").Named("cart").At(Cart).As(out var cart),
            boy, girl,
            Cap("blue").Named("Cap 1").Scaled(ChildScale).As(out var cap1),
            Cap("pink").Named("Cap 2").Scaled(ChildScale).Mirrored().As(out var cap2),
            Poof("poof 1").As(out var poof1), Poof("poof 2").As(out var poof2));

        var level = new Level87Ctrl
        {
            Video1 = scoop1,
            Video2 = scoop2,
            ballice5 = balls[0],
            ballice6 = balls[1],
            SoundClip = Sounds.Sparkle,
            Popping = Popping,
        };
        // The numbers must agree: cap 1, the boy, Video1 and ballice5 belong together, or the
        // wrong child's ball pops up.
        Wear(cap1, boy, poof1, level.ShowLevelFinishAnim1);
        Wear(cap2, girl, poof2, level.ShowLevelFinishAnim2);

        cart.Reacting(Reactions.Wobble, Sounds.BicycleBell, () => cart["umbrella"], 0.5f);
        foreach (var child in (Node[])[boy, girl])
            child.Reacting(Moves.ShakeHead, Sounds.Child.Giggle, volume: 0.6f);
        return root.With(level);
    }

    public override Node Solved()
    {
        // Needs no controller: the balls keep their pictures enabled, and the caps lie beside the
        // children, the blue one at (-196 - 70, -424 + 10) = (-266, -414).
        var (boy, girl) = (Child(BoyLook, "boy", 0).At(Boy), Child(GirlLook, "girl", 0).At(Girl).Mirrored());
        boy.HoldingIn("head", Ball("strawberry").At(BallOnHead));
        girl.HoldingIn("head", Ball("mint").At(BallOnHead));
        return Root(Scenery.Beach(), Prop("ice-cream-cart").At(Cart), boy.Wearing(Face.Laughing), girl.Wearing(Face.Laughing),
            Cap("blue").At(Boy + new Vector2(-70, 10)).Turned(-14).Scaled(0.9f), Cap("pink").At(Girl + new Vector2(90, 6)).Turned(10).Scaled(0.9f));
    }

    // The cap stays on until it has been held, and is taken off by the drag after that.
    static void Wear(Node cap, Node child, Node poof, Action takenOff)
    {
        // The grip hears of the end of a drag first: taking the cap off puts it away.
        var drag = new DragCap { Cap = poof, takenOff = takenOff };
        cap.With(new CapGrip { child = child, onHead = CapOnHead, cap = drag, Giggle = Sounds.Child.Giggle }, drag)
            .OnHold(() =>
            {
                // A loose cap can be held again before it is dragged; this keeps the pop and the
                // hop to the first hold.
                if (drag.IsLoose)
                    return;
                drag.OnLongPress();
                drag.SetIndex();
                cap.Perform(Loosened);
                Audio.PlaySoundLevel3(Sounds.Pop, 0.6f);
            });
    }

    /// <summary>
    /// Stays hidden until DragCap activates it at the cap's last place, which also makes SetIndex
    /// bring it to the front.
    /// </summary>
    static Node Poof(string name) => Effects.Dust.Playing().Named(name).Scaled(0.9f).Hidden().With(new SetIndex());

    static readonly Motion Loosened = Motion.Lasting(0.4).MoveY("", (0, 0), (0.14, 18, Ease.Out), (0.4, 6, Ease.OutBack));
}
