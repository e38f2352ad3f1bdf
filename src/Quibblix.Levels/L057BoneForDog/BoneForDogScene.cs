/*
 * Builds the garden in which the dog bars the rabbit's door, and wires the bone to him. DragBone
 * moves the bone and notes any contact with the dog's trigger during a drag; on release it calls
 * Level57Ctrl, which plays the fed dog and then the rabbit going home. The rabbit, the watering
 * can and the carrot carry WrongDrag instead, so they return with a cross.
 */
using static Quibblix.Levels.L057.BoneForDogClips;

namespace Quibblix.Levels.L057;

/// <summary>The dog that bars her door is only hungry: the bone in her shopping basket takes him off to his kennel.</summary>
[Level(57)]
sealed class BoneForDogScene : LevelScene
{
    public override bool OneFinger => true;

    /// <summary>
    /// Order matters here. The bone comes between the basket and its untouchable front, and
    /// DragBone puts it back at that same sibling index after a drag. The rabbit's two pictures
    /// share the inner "Bunny" group because WrongDrag scales the first child of its node, so both
    /// swell together; her going-home clip stays outside and is not dragged.
    /// </summary>
    public override Node Build()
    {
        // Made before the tree because the dog's trigger has to watch it. It lies at (-98 + 8,
        // -452 + 72) = (-90, -380). The smell must stay its first child, since DragBone takes
        // Children[0], and starts faded out until a drag raises it.
        var bone = Prop("bone").Named("bone").At(Basket.X + 8, Basket.Y + 72).Turned(-18).Holding(Prop("smell").Faded(0))
            .With(Collider.Box(110, 40));

        // The kennel, the dog, the rabbit and her basket answer a tap, and none of it gets her home.
        return Root(Garden(),
            Prop("kennel").At(Kennel).Reacting(Reactions.Wobble, Sounds.Knock, volume: 0.6f),
            Video(Guarding, out var guarding).Sized(340, 350).Pivoted(0.5f, 0).At(Dog)
                .Reacting(Lunging, Sounds.Bark, () => guarding.Figure("dog"), 0.6f),
            WaitingVideo(Fed, out var fed).At(Dog),
            Spot("Collider", Dog.X, Dog.Y + 165).Trigger(300, 290).Watching(() => bone, out var dogReach),
            Group("Bunny Drag",
                    Group("Bunny",
                        Video(Waiting, out var waiting).Reacting(Trembling, Sounds.Squeak, () => waiting.Figure(), 0.6f),
                        WaitingVideo(Hoping, out var hoping)))
                .At(Rabbit).With(new WrongDrag { IsRabbit = true }),
            WaitingVideo(GoingHome, out var goingHome).At(Rabbit),
            Prop("watering-can").Named("watering can").At(292, -418).With(new WrongDrag()),
            Prop("carrot").Named("carrot").At(120, -430).Turned(-70).With(new WrongDrag()),
            Prop("basket").At(Basket).Reacting(Reactions.Wobble, Sounds.Rustle, volume: 0.6f),
            bone.With(new DragBone { mouth = fed.Node, dogReach = dogReach }),
            Prop("basket-front").At(Basket).Untouchable())
        .With(new Level57Ctrl
        {
            Bunny1 = waiting,
            Bunny2 = hoping,
            Bunny3 = goingHome,
            Dog1 = guarding,
            Dog2 = fed,
            Qus1 = Sounds.Growl,
            Ans1 = Sounds.Child.Cheer,
            Ans2 = Sounds.Bark,
            Throw = Sounds.Whoosh,
        });
    }

    /// <summary>
    /// At 3.4 s the dog has reached his kennel, which his walk does at 2.3 s, and is chewing.
    /// </summary>
    public override Node Solved() => Root(Garden(), Prop("kennel").At(Kennel), Fed.Still(3.4).At(Dog), GoingHome.Still().At(Rabbit),
        Prop("basket").At(Basket), Prop("basket-front").At(Basket));

    /// <summary>Her garden, with her cottage at the top of the path.</summary>
    static Node Garden() => Group(Scenery.Of("rabbit-garden"), Prop("rabbit-cottage").At(Door).Scaled(CottageSize).Untouchable());

    /// <summary>
    /// He is back at 0 when it ends, so repeated taps do not shift him from the door.
    /// </summary>
    static readonly Motion Lunging = Motion.Lasting(0.5).MoveX("", (0, 0), (0.12, -18, Ease.Out), (0.5, 0)).Show("mouth", 0, 0.4);
    static readonly Motion Trembling = Reactions.Shudder(4, period: 0.08, seconds: 0.5);
}
