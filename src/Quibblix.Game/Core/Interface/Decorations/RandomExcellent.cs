namespace Quibblix.Game.Core;

/// <summary>Puts a word of praise, picked anew each time it shows, into its node's <see cref="LocalizedText"/>.</summary>
public sealed class RandomExcellent : Component
{
    static readonly string[] randomkeyarray = ["random1", "random2", "random3", "random4", "random5", "random6", "random7"];

    protected override void SwitchedOn() => Node.Get<LocalizedText>().Show("My" + Device.Dice.Pick(randomkeyarray));
}
