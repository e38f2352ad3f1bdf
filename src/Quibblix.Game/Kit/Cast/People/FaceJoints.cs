namespace Quibblix.Game.Kit;

/// <summary>Which drawings of the face make up each expression.</summary>
public static class FaceJoints
{
    /// <summary>Changes the face that a person's node wears while no motion sets another.</summary>
    public static Node Wearing(this Node person, Face face)
    {
        foreach (var drawing in person["expression"].Children.Concat(person["eyes"].Children))
            drawing.Visible = drawing.Name == face.Joint() || drawing.Name == face.EyesJoint();
        return person;
    }

    /// <summary>The brows and the mouth.</summary>
    internal static string Joint(this Face face) => $"face{face}";

    internal static string EyesJoint(this Face face) => face switch
    {
        Face.Laughing => "eyesSmiling",
        Face.Sad => "eyesTeary",
        Face.Crying or Face.Straining => "eyesSqueezed",
        Face.Angry => "eyesGlaring",
        Face.Afraid or Face.Surprised => "eyesWide",
        Face.Asleep => "eyesShut",
        Face.Sly => "eyesSidelong",
        Face.InLove => "eyesHearts",
        Face.Dizzy => "eyesSpirals",
        Face.Thinking => "eyesRaised",
        _ => "eyesOpen",
    };
}
