namespace Quibblix.Game.Core;

/// <summary>The celebration of a coin reward: coins shoot up and rain down, over and over, while the counters catch up.</summary>
public sealed class CoinRaise : Component
{
    const int Coins = 18;

    public required Node CoinRaise2, Coinfalling;

    /// <summary>Whether single coins chink as they fall.</summary>
    public bool prt = true;

    /// <summary>The whole effect, screen-sized. It runs until it is destroyed.</summary>
    public static Node Build()
    {
        var effect = new CoinRaise { CoinRaise2 = Handful("rising", -700), Coinfalling = Handful("falling", 700) };
        effect.CoinRaise2.With(new StateMachine().State("rise", Flight(2.8, 1400, Ease.Out).Cue(1.4, effect.RiseFallPlay)));
        effect.Coinfalling.With(new StateMachine().State("fall", Flight(5, -1400, Ease.In)
            .Cue(0.6, effect.FallCoin).Cue(2.4, effect.SoundCoint2).Cue(4.9, effect.RisePlay)));
        return FullScreen("CoinRaise", effect.CoinRaise2, effect.Coinfalling).Untouchable().With(effect);
    }

    public void FallCoin() => Play(InterfaceSounds.Coins);

    public void RisePlay() => Play(InterfaceSounds.Reward);

    public void RiseFallPlay() => Play(InterfaceSounds.Whoosh);

    public void SoundCoint2()
    {
        if (prt)
            Play(InterfaceSounds.Coin);
    }

    protected override void Begin()
    {
        DataManager.gm.UpdateHintPointCountUp();
        RisePlay();
        After(0.2, CoinParticleFx);
    }

    void CoinParticleFx()
    {
        CoinRaise2.Active = true;
        After(2.8, CoinDropFx);
    }

    void CoinDropFx()
    {
        Coinfalling.Active = true;
        After(5, CoinDropFxfalse);
    }

    void CoinDropFxfalse()
    {
        Coinfalling.Active = CoinRaise2.Active = false;
        CoinParticleFx();
    }

    static void Play(Sound sound) => SoundManager.instance.PlaySoundLayout1(sound, 1);

    // Stepping by seven scatters the coins across the screen without dice.
    static Node Handful(string name, float y) =>
        Group(name, Enumerable.Range(0, Coins).Select(i =>
            Widgets.Picture(Icon.Coin, 48 + i % 3 * 12).Named($"{i}").At(i * 7 % Coins * 38 - 323, y))).Hidden();

    static Motion Flight(double seconds, double distance, Ease ease) =>
        Enumerable.Range(0, Coins).Aggregate(Motion.Lasting(seconds), (motion, i) => motion
            .MoveY($"{i}", (seconds * i / Coins / 2, 0), (seconds * (i + Coins) / Coins / 2, distance, ease))
            .Curve($"{i}", Trait.ScaleX, time => MathF.Cos(time * 7 + i)));
}
