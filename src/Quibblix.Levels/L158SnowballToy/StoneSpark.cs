namespace Quibblix.Levels.L158;

/// <summary>One of the two flints. Knocked against the other, it strikes a spark, which is pretty and melts nothing.</summary>
sealed class StoneSpark : LevelScript
{
    const double SparkSeconds = 0.75;

    public required Node Spark;

    public required Sound SparkSound;

    /// <summary>The other flint.</summary>
    public required Func<Node> Other;

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (other != Other())
            return;
        Spark.Active = true;
        Spark.Perform(Sparking);
        Audio.PlaySoundLevel3(SparkSound, 0.6f);
        Cancel(DisableSpark);
        After(SparkSeconds, DisableSpark);
    }

    public void DisableSpark() => Spark.Active = false;

    static Motion Sparking { get; } = Motion.Lasting(SparkSeconds).PopIn("", 0, 0.12).Spin("", 200).Fade("", (0.4, 1), (0.75, 0));
}
