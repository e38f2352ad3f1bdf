namespace Quibblix.Levels.L158;

/// <summary>One of the two flints. Knocked against the other, it strikes a spark, which is pretty and melts nothing.</summary>
sealed class StoneSpark : LevelScript, IContactHandler
{
    public const string First = "Stone 1", Second = "Stone 2";

    const double SparkSeconds = 0.75;

    public required Node Spark;

    public required Sound SparkSound;

    string Other => Node.Name == First ? Second : First;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != Other)
            return;
        Spark.Active = true;
        Spark.Perform(Sparking);
        Audio.PlaySoundLevel3(SparkSound, 0.6f);
        Cancel(DisableSpark);
        After(SparkSeconds, DisableSpark);
    }

    public void DisableSpark() => Spark.Active = false;

    static Motion Sparking => field ??= Motion.Lasting(SparkSeconds).PopIn("", 0, 0.12).Spin("", 200).Fade("", (0.4, 1), (0.75, 0));
}
