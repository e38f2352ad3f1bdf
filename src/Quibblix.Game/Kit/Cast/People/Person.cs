namespace Quibblix.Game.Kit;

/// <summary>How somebody looks. Start from a member of <see cref="Cast"/> and vary it with <c>with { }</c>.</summary>
public sealed record Person : CastMember
{
    static readonly Dictionary<Person, Rig> Rigs = [];

    public Age Age { get; init; } = Age.Adult;
    public Physique Physique { get; init; }
    public string Skin { get; init; } = Tones.PeachSkin;
    public Hair Hair { get; init; }
    public string HairColor { get; init; } = Tones.BrownHair;
    public Whiskers Whiskers { get; init; }
    public Eyewear Eyewear { get; init; }
    public Outfit Outfit { get; init; } = Outfit.Trousers;

    /// <summary>The colour of the shirt, jacket or dress.</summary>
    public string Top { get; init; } = Tones.Green;

    /// <summary>The colour of the trousers, shorts or skirt.</summary>
    public string Bottom { get; init; } = Tones.Denim;

    /// <summary>The colour of the shoes, or null for bare feet.</summary>
    public string? Shoes { get; init; } = Tones.Brown;

    /// <summary>The colour of ties, scarves and ribbons.</summary>
    public string Accent { get; init; } = Tones.Red;

    public Accessory Accessory { get; init; }
    public Hat Hat { get; init; }
    public string HatColor { get; init; } = Tones.Red;

    /// <summary>The expression worn while no motion sets another.</summary>
    public Face Face { get; init; }

    public override Node ToNode(string name = "")
    {
        var look = this with { Face = Face.Calm };
        if (!Rigs.TryGetValue(look, out var rig))
            Rigs[look] = rig = Rig.FromSvg(new PersonSvg(look).Write());

        var node = rig.ToNode(name).HoldingIn("face", Art.Rig("person-face").ToNode().Untouchable());
        var size = Measures.Of(this);
        node["head"].Scaled(size.HeadScale);

        // Between these two joints a unit is a hundredth of the hips' height, which lets one motion seat every age.
        node["stature"].Scaled(size.Hips / 100);
        node["trunk"].Scaled(100 / size.Hips);
        return node.Wearing(Face);
    }
}
