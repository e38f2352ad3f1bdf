/*
 * Describes the cave story as data: a walk-in, the dragon's part and the chest's part. Each part
 * lists its nodes, the motion shown while the player chooses, and a picture and motion for either
 * answer. A motion reaches nodes by name or path, so renaming a node means changing each motion
 * that uses it. Sounds, faces and moves are tied together only by their times in seconds; shift
 * one and its partners must shift too. Guarding, Opening and Breath are pieces that the scenes
 * play at a time of their choice.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>Pip gets past a dragon, and into the chest that it guards.</summary>
static class CaveStory
{
    public static Story Story => field ??= new(Scenery.Cave, Sounds.Cave, WalkIn, Dragon, LockedChest);

    /// <summary>
    /// The dragon's waking at 2 sets off the rest: the Zzz ends, the face turns cross, and the roar
    /// and Pip's start follow. Tremble and Guarding are still running at the end, and the Dragon
    /// part's wait goes on with both.
    /// </summary>
    static Motion WalkIn => Arrival(3.6).Play("dragon", Guarding)
        .Switch("dragon/face", (0, "asleep"), (2, "cross")).Shows(Effects.Zzz, 0, 2)
        .Squash("dragon", 2, 0.1).Says(2.1, Sounds.Roar).Does(Moves.Startle, 2.2, 2.9).Does(Hero.Tremble, 2.9);

    /// <summary>
    /// Changes happen under cover of the flame. The small breath starts at 1.1 and is gone by 2.05,
    /// while "toasted" fades in from 1.3 to 2. The big one starts at 1.6 and is full at 1.8, so the
    /// soot can appear at 2 unseen and is there when the flame dies at 2.55.
    /// </summary>
    static StoryPart Dragon => new(
        () =>
        [
            Thing("dragon").At(128, -6), Hero.At(-144, "sword", "marshmallow").HoldingIn("head", Later("soot")),
            Later("blaze").At(18, 270), Effects.Zzz.Ready(88, 400), Effects.Hearts.Ready(98, 420),
        ],
        Waiting.Keeps(Hero.Tremble).Keeps("dragon", Guarding).Says(0.6, Sounds.Growl),
        Right: new("marshmallow", Scene(5.4)
            .Play("dragon", Guarding).Brings("marshmallow").Does(Hero.Offer, 0, 3.1)
            .Feels(Face.Happy).Switch("dragon/face", (0.6, "curious"), (2.5, "glad"))
            .Says(0.6, Sounds.Man.Question).Turn("marshmallow", (0.3, 0), (0.7, -6), (2, -6), (2.4, -36))
            .Play("", Breath(0.32), 1.1).Show("toasted", 1.3).Fade("toasted", (1.3, 0), (2, 1))
            .Hide("puff", 2.5).Hear(2.5, Sounds.Gulp).Hide("marshmallow", 3.1)
            .Says(2.7, Sounds.Man.Yum).Shows(Effects.Hearts, 2.8).Swing("wing", 16, 0.3, 2.8).Bob("dragon", 12, 0.6, 2.8).Cheers(3.1)),
        Wrong: new("sword", Mishap(6)
            .Play("dragon", Guarding).Brings("sword").Does(Hero.Waggle, 0.2, 1.7)
            .Feels(Face.Angry).Says(0.3, Sounds.Child.Angry).Hear(0.8, Sounds.Swish)
            .Turn("dragon/head", (0.9, 0), (1.5, -18), (1.7, 6), (2.7, 0)).Hear(1, Sounds.Sniff).Play("", Breath(1.15), 1.6)
            .Does(Hero.Offer, 1.7, 4.4).Show("soot", 2).Feels(Face.Surprised, 2).Scale("blade", (3.2, 1), (3.8, 0)).Hear(3.2, Sounds.Shrink)
            .Does(Moves.Blink, 2.9).Hear(2.9, Sounds.Blink).Does(Moves.Blink, 3.9).Hear(3.9, Sounds.Blink).Says(4.1, Sounds.Child.Cough)
            .Does(Moves.Fall, 4.4).Sends(Hero.Part, 4.4, 4.9, 30).Hide("sword", 4.5).Hear(5, Sounds.Thump)
            .Switch("dragon/face", (3, "glad")).Says(4.9, Sounds.Man.Laugh).Bob("dragon/head", 6, 0.25, 4.8)));

    /// <summary>
    /// There are several crowns, so the flying one is named "prize" and the worn one is reached as
    /// "hero/crown". The prize leaps from (108, 150) by (-204, 166) to x -96, which is Pip's -100
    /// plus the worn crown's 4, and the two change places at 3.1. In the wrong answer the glove is
    /// out from 1.8 to 3.5, within the lid's opening from 1.5 to 3.6; keep it inside, or it would
    /// pass through a shut lid.
    /// </summary>
    static StoryPart LockedChest => new(
        () =>
        [
            Thing("chest").At(108, -6), Later("glove").At(93, 160),
            Hero.At(-100, "key", "feather").HoldingIn("head", Later("crown").At(4, 134)), Later("crown").Named("prize").At(108, 150),
            Effects.Sparkles.Ready(108, 200), Effects.Confetti.Ready(108, 240), Wish(-70, 350, Thing("crown").At(0, -34)),
        ],
        Waiting.Keeps(Moves.Think).Wishes().Swing("chest/lid", 1.5, 0.3, 1, 1.9).Hear(1, Sounds.Rattle).Sway("pupils", 6, 1.8),
        Right: new("feather", Scene(5.6)
            .Brings("feather", until: 2.2).Does(Hero.Waggle, 0.2, 2.2).Feels(Face.Sly).Turn("feather", (0.2, 0), (0.5, -116))
            .Switch("chest/face", (0.7, "glad")).Says(0.7, Sounds.Tiny.Giggle).Says(1.5, Sounds.Man.Laugh)
            .Swing("chest", 4, 0.2, 0.7, 2.2).Bob("chest", 6, 0.3, 1.2, 2.2)
            .Play("chest", Opening, 2.1).Hear(2.1, InterfaceSounds.Coins).Shows(Effects.Sparkles, 2.2).Shows(Effects.Confetti, 2.2)
            .Show("prize", 2.2, 3.1).Leap("prize", 2.2, 3.1, 240, -204, 166).Spin("prize", 360, 2.2, 3.1).Feels(Face.Surprised, 2.2)
            .Show("hero/crown", 3.1).Hear(3.1, Sounds.Ding).Cheers(3.3)),
        Wrong: new("key", Mishap(6)
            .Brings("key", until: 1.9).Does(Hero.Waggle, 0, 1.9).Feels(Face.Happy)
            .Turn("key", (0.3, 0), (0.7, -132)).ScaleX("key", (0.9, 1), (1.2, -1))
            .Hear(1, Sounds.Lock).Says(1.3, Sounds.Child.Wow).Play("chest", Opening, 1.5, 3.6)
            .Hide("gold").Show("glove", 1.8, 3.5).Turn("glove", (0, -16))
            .ScaleX("glove", (1.8, 0.1), (1.95, 1, Ease.OutBack), (3.1, 1), (3.5, 0.1))
            .Swing("glove", 7, 0.3, 2, 3.2).Hear(1.9, Sounds.Punch).Hear(2, Sounds.Boing)
            .Does(Moves.Fall, 1.9).Sends(Hero.Part, 1.9, 2.5, -30, ease: Ease.Out).Hear(2.5, Sounds.Thump).Shows(Effects.Stars, 2.7)
            .Hear(3.7, Sounds.DoorClose).Switch("chest/face", (3.8, "glad")).Says(4, Sounds.Cackle).Bob("chest/lid", 5, 0.25, 4)));

    static Motion Guarding => Motion.Loop(1.8).Swing("wing", 6, 1.8).Bob("head", 4, 1.8);

    /// <summary>
    /// Played on "chest", whose lid it turns and shifts. Both movements finish within the 0.4 s
    /// that the motion lasts.
    /// </summary>
    static Motion Opening => Motion.Lasting(0.4).Turn("lid", (0, 0), (0.35, -48, Ease.OutBack)).Move("lid", (0, 0, 0), (0.3, -14, 10));

    /// <summary>
    /// Times count from the moment it is played, and size is the scale of the full flame, held from
    /// 0.2 to 0.75. The flame shrinks to 0 at 0.95, the same moment that Show ends, so it does not
    /// vanish at full size.
    /// </summary>
    static Motion Breath(double size) => Motion.Lasting(1).Show("blaze", 0.01, 0.95).Hear(0, Sounds.Ignite)
        .Scale("blaze", (0, 0), (0.2, size, Ease.Out), (0.75, size), (0.95, 0)).Pulse("blaze", 0.06, 0.12);
}
