/*
 * Builds the sounds of household things, tools and small mechanisms. Many are short sequences that
 * follow the object's movement, with a leading time in Add placing each stage after the one
 * before. Others repeat a stroke or click and use the index to alternate or climb in pitch. The
 * times are written by hand, so when one stage is lengthened, the later ones have to be moved as
 * well.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    public static Sound Creak { get; } = Sound.Once(0.9, t => t.Add(Rasp(0.85, [28, 70, 55, 120, 90], [650, 900]).Fade(0.08, 0.15)));

    /// <summary>
    /// The latch clicks at 0 and 0.07 s, and only then does the hinge creak, from 0.18 to 0.83 s.
    /// </summary>
    public static Sound DoorOpen { get; } = Sound.Once(0.9, t => t
        .Add(Wood(900, 0.04)).Add(0.07, Metal(700, 0.07), 0.7).Add(0.18, Rasp(0.65, [45, 110, 170], [700, 950]).Swell(), 0.5));

    /// <summary>
    /// The order is the reverse of DoorOpen: the door hits the frame first and the latch catches at
    /// 0.06 s.
    /// </summary>
    public static Sound DoorClose { get; } = Sound.Once(0.5, t => t
        .Add(Thud(90, 0.25)).Add(Wood(190, 0.16)).Add(0.06, Metal(850, 0.06), 0.4).Reverb(0.2, 0.4));

    public static Sound Doorbell { get; } = Sound.Once(1.8, t => t.Tune(Bell, 0.42, "E5 C5").Reverb());

    /// <summary>A key turning.</summary>
    public static Sound Lock { get; } = Sound.Once(0.5, t => t
        .Repeat(3, 0.06, i => Metal(1700 + 200 * i, 0.04), 0.4).Add(0.26, Metal(620, 0.12).With(Wood(350), 1)));

    /// <summary>
    /// Two clicks 0.03 s apart, the second lower and louder, are heard as one lever snapping over.
    /// </summary>
    public static Sound Switch { get; } = Sound.Once(0.12, t => t.Add(Wood(1500, 0.025), 0.6).Add(0.03, Wood(950, 0.05)));

    public static Sound Beep { get; } = Sound.Once(0.18, t => t.Add(Sine(0.15, 1047).Drive(1.3).Fade(0.005, 0.04)));

    public static Sound Buzzer { get; } = Sound.Once(0.45, t => t.Add(Square(0.4, 147).LowPass(1100).Fade(0.01, 0.06)));

    /// <summary>A spanner, a dial or clockwork being wound.</summary>
    public static Sound Ratchet { get; } = Sound.Once(0.6, t => t.Repeat(8, 0.062, i => Metal(1200 + 30 * i, 0.045).With(Tick(2500), 0.6)));

    /// <summary>
    /// Tick and tock alternate by the parity of the index. The count must stay even, or two ticks
    /// would meet at the join of the loop.
    /// </summary>
    public static Sound Clock { get; } = Sound.Loop(2, t => t.Repeat(4, 0.5, i => Wood(i % 2 == 0 ? 1250 : 930, 0.06)).Reverb(0.15, 0.3));

    /// <summary>
    /// Each strike rings for 0.35 s, seven times the step, so the two pitches blur into one steady
    /// ringing. The last starts at 0.95 s and ends at 1.3 s.
    /// </summary>
    public static Sound AlarmClock { get; } = Sound.Once(1.4, t => t.Repeat(20, 0.05, i => Metal(i % 2 == 0 ? 1568 : 1760, 0.35)));

    /// <summary>A big bell, in a tower or on a ship.</summary>
    public static Sound Toll { get; } = Sound.Once(2.6, t => t
        .Add(Struck(2.6, 392, (0.5, 0.5, 1.3), (1, 1, 1), (1.19, 0.6, 0.8), (1.5, 0.3, 0.6), (2, 0.7, 0.5), (3, 0.3, 0.25))));

    /// <summary>
    /// The level rises and falls three times over the 16 strikes, which groups them into shakes,
    /// and every strike draws its own pitch.
    /// </summary>
    public static Sound Jingle { get; } = Sound.Once(1.1, t => t
        .Repeat(16, 0.05, _ => Metal(t.Between(2400, 3200), 0.2), [1, 0.3, 1, 0.3, 1, 0.2]));

    public static Sound Phone { get; } = Sound.Once(1.3, t => t
        .Repeat(2, 0.62, _ => Square(0.46, 880, 0.1, 16).LowPass(1800).Fade(0.01, 0.05)));

    /// <summary>
    /// The shutter opens at 0 and closes at 0.11 s, with a faint whirr from 0.03 to 0.1 s in
    /// between.
    /// </summary>
    public static Sound Camera { get; } = Sound.Once(0.3, t => t
        .Add(Tick(2600, 0.04)).Add(0.03, Hiss(0.07, 3200).Swell(), 0.25).Add(0.11, Tick(1700, 0.07).With(Wood(700), 0.6)));

    /// <summary>
    /// The metallic snip comes 0.09 s into each stroke, just before the slide of the blades ends at
    /// 0.1 s.
    /// </summary>
    public static Sound Scissors { get; } = Sound.Once(0.55, t => t
        .Repeat(2, 0.25, _ => Hiss(0.1, [2500, 4600], 4).Swell(0.8), 0.6).Repeat(2, 0.25, _ => Metal(1900, 0.05), from: 0.09));

    /// <summary>
    /// Even strokes rise from 1100 to 1700 and odd ones fall from 1300 to 850, for the push and the
    /// pull. Each is 0.02 s shorter than the step, which leaves a small break at the turn.
    /// </summary>
    public static Sound Sawing { get; } = Sound.Once(1.3, t => t
        .Repeat(4, 0.31, i => Hiss(0.29, i % 2 == 0 ? [1100, 1700] : [1300, 850], 2.5).Tremolo(65, 0.7).Swell()));

    /// <summary>An eraser, a sponge or a brush going to and fro.</summary>
    public static Sound Rub { get; } = Sound.Once(0.7, t => t
        .Repeat(4, 0.16, i => Hiss(0.15 + 0.002 * i, i % 2 == 0 ? [900, 1600] : [1400, 800], 2).Swell()));

    /// <summary>Something heavy dragged along.</summary>
    public static Sound Slide { get; } = Sound.Once(0.7, t => t.Add(Hiss(0.68, [350, 600, 400], 1.5).Flutter(60, 0.6).Fade(0.08, 0.2)));

    /// <summary>Leaves, paper or cloth.</summary>
    public static Sound Rustle { get; } = Sound.Once(0.7, t => t
        .Add(Hiss(0.68, [2200, 3200, 2000]).Flutter(55).Flutter(9, 0.6).Swell(0.4)));

    public static Sound Rip { get; } = Sound.Once(0.5, t => t.Add(Hiss(0.45, [1100, 2800], 1.5).Flutter(220).Fade(0.05, 0.05)));

    /// <summary>
    /// The card lands at 0.09 s, as the rush of air that swells towards its end runs out.
    /// </summary>
    public static Sound CardFlip { get; } = Sound.Once(0.2, t => t
        .Add(Hiss(0.1, [1200, 3000]).Swell(0.7), 0.6).Add(0.09, Tick(1400, 0.04)));

    public static Sound Zip { get; } = Sound.Once(0.5, t => t.Add(Rasp(0.45, [70, 190, 260], [1400, 2300]).Fade(0.04, 0.06)));

    /// <summary>A shaken bottle or box.</summary>
    public static Sound Rattle { get; } = Sound.Once(0.8, t => t
        .Repeat(5, 0.14, i => Hiss(0.11 + 0.002 * i, 2400 + i % 2 * 700, 2.5).Flutter(200).Swell(0.25)));

    public static Sound Roll { get; } = Sound.Loop(2, t => t
        .Bed(s => Rumble(s, 320).Tremolo(5, 0.4)).Scatter(12, 0, 2, () => Wood(t.Between(250, 400), 0.05), 0.25));

    /// <summary>
    /// The blade bites at once, and the loose earth drops at 0.3 s, after the scrape of 0.2 s is
    /// over.
    /// </summary>
    public static Sound Dig { get; } = Sound.Once(0.6, t => t
        .Add(Hiss(0.2, [2000, 900]).Flutter(170).Decay(2)).Add(Thud(130, 0.1), 0.6).Add(0.3, Tick(600, 0.2), 0.5));

    public static Sound Spray { get; } = Sound.Once(0.7, t => t.Add(Hiss(0.65, [3600, 4400], 1.3).Fade(0.03, 0.2)));

    /// <summary>
    /// The stroke rises for 0.35 s, knocks at its stop at 0.34 s and sinks back more quietly from
    /// 0.42 to 0.72 s.
    /// </summary>
    public static Sound Pump { get; } = Sound.Once(0.8, t => t
        .Add(Hiss(0.35, [700, 1900], 3).Swell(0.7)).Add(0.34, Wood(300), 0.5).Add(0.42, Hiss(0.3, [1300, 700], 2).Swell(), 0.4));

    public static Sound Deflate { get; } = Sound.Once(1.2, t => t
        .Add(Hiss(1.15, [3200, 1300], 2).Fade(0.02, 0.8)).Add(Rasp(1.1, [260, 190, 60], 900).Swell(0.3), 0.5));

    public static Sound Zap { get; } = Sound.Once(0.5, t => t
        .Add(Saw(0.45, 110, 0.4, 37).BandPass([2200, 900], 2).Flutter(60).Fade(0.005, 0.2)));

    public static Sound CoinDrop { get; } = Sound.Once(0.9, t =>
    {
        // The start times near 0.62 s without reaching it: 0, 0.20, 0.33, 0.43, 0.49, 0.53 and
        // 0.56 s. A ring of 0.25 s therefore ends by 0.87 s however many bounces are added, inside
        // the 0.9. The level falls to about 0.23 at the seventh.
        for (var i = 0; i < 7; i++)
            t.Add(0.62 * (1 - Math.Pow(0.68, i)), Metal(2150, 0.25), Math.Pow(0.78, i));
    });
}
