/*
 * Builds the hidden list of ranks, one row for each, all in their locked look. RankListCtrl later
 * brightens the rows reached and moves the selection under the present one, finding "badge",
 * "Name" and "lock" by those names.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>How the list of ranks looks. Every row starts out dim and locked.</summary>
public static class RankListLayout
{
    const float RowPitch = 100;

    /// <summary>The popup, hidden.</summary>
    public static Node Build()
    {
        Node popup = null!;
        Node[] rows = [.. Enumerable.Range(0, Ranks.Count).Select(Row)];
        // Four units lower than the pitch, so that it stays clear of the neighbouring rows.
        var selection = Outlined(604, RowPitch - 4, Palette.Sun, 30).Named("selection");
        popup = Popup("RankList", "RanksTitle", 644, 1100, () => popup.Active = false, [selection, .. rows]);
        popup["sheet"].At(0, -16);
        return popup.Hidden().With(new RankListCtrl { items = rows, selection = selection });
    }

    static Node Row(int rank)
    {
        // Rank 0 covers "1-20" and rank 1 "21-40". The last rank runs to the final level, whatever
        // the span.
        var last = rank == Ranks.Count - 1 ? DataManager.LevelCount : (rank + 1) * Ranks.Span;
        return Group($"Rank{rank}",
            new Node("badge").Sized(96, 87).At(-240, 0).With(new Image(Ranks.Badge(rank)) { Tint = SKColors.White.WithAlpha(130) }),
            Outlined(320, 66, Palette.Grey, 33).Named("Name").At(-20, 0).Holding(
                Text(Ranks.TitleKey(rank), 220, 54, 32, Palette.SoftInk).At(-14, 0),
                Picture(Icon.Lock, 36).Named("lock").At(136, 0)),
            Caption($"{rank * Ranks.Span + 1}-{last}", 134, 48, 30, Palette.SoftInk).At(220, 0))
        .At(0, 428 - rank * RowPitch);
    }
}
