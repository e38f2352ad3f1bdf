namespace Quibblix.Game.Core;

/// <summary>Scraps of coloured paper that burst out and flutter down the screen.</summary>
public static class Confetti
{
    const int Pieces = 48;
    const double Seconds = 3.6;

    static readonly SKColor[] Colours =
        [Palette.Sun, Palette.Red, Palette.Blue, Palette.Green, Palette.Pink, Palette.Orange, Palette.White];
    static readonly Motion Flight = Choreograph();

    /// <summary>Bursts from its origin each time it is shown.</summary>
    public static Node Burst() =>
        Group("confetti", Enumerable.Range(0, Pieces).Select(Piece)).With(new StateMachine().State("burst", Flight));

    static Node Piece(int i) => Slab(12 + i % 3 * 5, 12, Colours[i % Colours.Length], i % 3 == 0 ? 6 : 0).Named($"{i}").Invisible();

    // Its own dice: the same pretty burst every time, and no effect on the game's luck.
    static Motion Choreograph()
    {
        var dice = new Dice(7);
        var motion = Motion.Lasting(Seconds);
        for (var i = 0; i < Pieces; i++)
        {
            var (piece, start, end) = ($"{i}", dice.Between(0.15f, 0.35f), Seconds - dice.Between(0.05f, 0.9f));
            motion = motion.Show(piece, start, end)
                .MoveX(piece, (start, 0), (start + 0.8, dice.Between(-350, 350), Ease.Snap))
                .Sway(piece, 16, dice.Between(0.8f, 1.4f), start)
                .MoveY(piece, (start, 0), (start + 0.5, dice.Between(-60, 300), Ease.Out), (end, -990, Ease.In))
                .Spin(piece, dice.Between(-900, 900));
        }

        return motion;
    }
}
