namespace Quibblix.Game.Core;

/// <summary>Sets off some particle effects every six seconds.</summary>
public sealed class ParticleGapPlay : Component
{
    const double Gap = 6;

    /// <summary>Effects that burst each time they are shown, such as <see cref="Confetti.Burst"/>.</summary>
    public required Node[] ar_prt;

    protected override void SwitchedOn() => Run(Repeat());

    IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(Gap);
            foreach (var effect in ar_prt)
            {
                effect.Active = false;
                effect.Active = true;
            }
        }
    }
}
