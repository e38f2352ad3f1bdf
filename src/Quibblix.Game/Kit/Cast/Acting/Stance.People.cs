namespace Quibblix.Game.Kit;

public sealed partial record Stance
{
    /// <summary>The arm on the right of the screen. Both angles count outwards and up; negative ones cross the body.</summary>
    public Stance RightArm(float shoulder, float elbow = 0) => Turn("armRight", shoulder).Turn("forearmRight", elbow);

    /// <summary>The mirror image of <see cref="RightArm"/>, so negative angles reach forward.</summary>
    public Stance LeftArm(float shoulder, float elbow = 0) => Turn("armLeft", -shoulder).Turn("forearmLeft", -elbow);

    public Stance Arms(float shoulder, float elbow = 0) => LeftArm(shoulder, elbow).RightArm(shoulder, elbow);

    /// <summary>Swings the thigh forward, bends the knee back and raises the toes.</summary>
    public Stance RightLeg(float hip, float knee = 0, float toes = 0) =>
        Turn("thighRight", hip).Turn("shinRight", -knee).Turn("footRight", toes);

    /// <inheritdoc cref="RightLeg"/>
    public Stance LeftLeg(float hip, float knee = 0, float toes = 0) =>
        Turn("thighLeft", hip).Turn("shinLeft", -knee).Turn("footLeft", toes);

    public Stance Legs(float hip, float knee = 0, float toes = 0) => LeftLeg(hip, knee, toes).RightLeg(hip, knee, toes);

    /// <summary>Lowers the hips by hundredths of their height, so that 100 is the ground for every age.</summary>
    public Stance Sink(float percent) => Move("hips", 0, -percent);

    /// <summary>Bends both knees with the feet planted.</summary>
    public Stance Crouch(float degrees) => Legs(degrees, 2 * degrees, degrees).Sink(84 * (1 - MathF.Cos(float.DegreesToRadians(degrees))));

    /// <summary>Slides the features over the head, which reads as looking that way.</summary>
    public Stance Look(float x, float y = 0) => Move("features", x, y);

    public Stance Wear(Face face) => Choose("expression", face.Joint()).Choose("eyes", face.EyesJoint());
}
