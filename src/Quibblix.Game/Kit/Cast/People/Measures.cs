namespace Quibblix.Game.Kit;

/// <summary>The lengths and widths of a body, in screen units. Widths of the torso are factors of its drawing.</summary>
readonly record struct Measures(float Hips, float Torso, float Arm, float Limb, float HeadScale, float Chest, float Belly, float Seat)
{
    /// <summary>How far the ankles are above the ground.</summary>
    public const float Ankle = 18;

    public static Measures Of(Person person)
    {
        var slim = person.Age switch
        {
            Age.Baby => new Measures(Hips: 46, Torso: 62, Arm: 48, Limb: 17, HeadScale: 0.84f, Chest: 0.76f, Belly: 0.84f, Seat: 0.84f),
            Age.Child => new Measures(Hips: 90, Torso: 92, Arm: 76, Limb: 17, HeadScale: 1, Chest: 0.92f, Belly: 0.92f, Seat: 0.94f),
            Age.Adult => new Measures(Hips: 148, Torso: 138, Arm: 108, Limb: 20, HeadScale: 0.96f, Chest: 1.12f, Belly: 1.04f, Seat: 1.08f),
            _ => new Measures(Hips: 130, Torso: 128, Arm: 102, Limb: 19, HeadScale: 0.96f, Chest: 1.06f, Belly: 1.1f, Seat: 1.1f),
        };
        return person.Physique switch
        {
            Physique.Stout => slim.Widened(limb: 1.2f, chest: 1.2f, belly: 1.62f, seat: 1.36f),
            Physique.Strong => slim.Widened(limb: 1.35f, chest: 1.36f, belly: 1.14f, seat: 1.04f),
            _ => slim,
        };
    }

    /// <summary>Moves a point of a torso's drawing to where it lies on this body.</summary>
    public Vector2 Fit(float x, float y)
    {
        var width = y < -40
            ? float.Lerp(Belly, Chest, Math.Min(1, (-40 - y) / 40))
            : float.Lerp(Belly, Seat, Math.Min(1, (y + 40) / 44));
        return new(x * width, y * Torso / 100);
    }

    Measures Widened(float limb, float chest, float belly, float seat) =>
        this with { Limb = Limb * limb, Chest = Chest * chest, Belly = Belly * belly, Seat = Seat * seat };
}
