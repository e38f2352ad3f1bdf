using static Quibblix.Levels.L116.AngryDogClips;

namespace Quibblix.Levels.L116;

/// <summary>An angry dog will not be calmed by a ball or his kennel, only by a hand that strokes his head.</summary>
[Level(116)]
sealed class AngryDogScene : LevelScene
{
    static readonly Vector2 Dog = new(-95, -372), Tree = new(238, -318), Kennel = new(-212, -182), Ball = new(-262, -388);

    /// <summary>Where the boy sits on the branch, his feet below it.</summary>
    static readonly Vector2 Boy = Tree + new Vector2(-96, 318 - 40 * BoyScale);

    /// <summary>The top of his head, between the ears, from his feet.</summary>
    static readonly Vector2 Crown = new(58 * DogScale, 168 * DogScale);

    public override Node Build()
    {
        var hand = Prop("petting-hand").Named("hand").Hidden().With(Collider.Circle(12)).Untouchable();
        var root = Root(Scenery.Of("backyard"),
            Group("kennel spot", Prop("dog-house").Named("dog house").With(new DogHouseDrag()).As(out var kennel)).At(Kennel),
            Prop("climbing-tree").Named("tree").At(Tree).As(out var tree),
            Video(Angry, out var angry).At(Dog),
            WaitingVideo(Calm, out var calm).At(Dog),
            Video(Scared, out var scared).At(Boy),
            WaitingVideo(Glad, out var glad).At(Boy),
            Zone("boy", 150, 270).At(Boy + new Vector2(0, 120)).As(out var boy),
            Zone("dog", 380, 290).At(Dog + new Vector2(10, 150)).With(new DragDog { hand = hand }).As(out var dog).Holding(hand),
            // A narrow strip down the middle of his head, so that every stroke across it counts, however short.
            Spot("head", Dog.X + Crown.X, Dog.Y + Crown.Y).Trigger(60, 110).As(out var head),
            Spot("BallAnimPos", 40, -400).As(out var landing),
            Props.Ball().Named("ball").At(Ball).Scaled(1.1f).As(out var ball),
            Props.Ball().Named("bouncing ball").Scaled(1.1f).Untouchable().As(out var bouncing));

        var level = new Level116Ctrl
        {
            DogVideo1 = angry,
            DogVideo2 = calm,
            BoyVideo1 = scared,
            BoyVideo2 = glad,
            Qus = Sounds.Growl,
            Ans1 = Sounds.Bark,
            Ans2 = Sounds.Child.Laugh,
        };
        head.OnContact(other =>
        {
            if (other == hand)
                level.Stroked();
        });
        ball.With(new BallDrag { BallAnim = bouncing, BallAnimPos = landing, throwMotion = Ignored });
        kennel.Reacting(Reactions.Wobble, Sounds.Knock, volume: 0.6f);
        boy.Reacting(Clinging, Sounds.Child.UhOh, () => scared.Figure(), 0.6f);
        tree.Reacting(Reactions.Shudder(4), Sounds.Rustle, () => tree["crown"], 0.6f);
        dog.Reacting(Snap, Sounds.Growl, () => angry.Figure(), 0.6f);
        return root.With(level);
    }

    public override Node Solved() => Root(Scenery.Of("backyard"), Prop("dog-house").At(Kennel), Prop("climbing-tree").At(Tree),
        Props.Ball().At(Ball).Scaled(1.1f),
        Calm.Still(2.2).At(Dog), Glad.Still(2.4).At(Boy));
}
