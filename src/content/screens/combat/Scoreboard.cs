/*
 * Builds the board of score rows and registers them with a UIScores on the board's node. Build
 * makes one row for each top place and then an extra one, which starts at the hidden x. Row
 * creates the UIScoresStat, fills in its labels and frame, and adds the row to the board.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The live ranking in the HUD's top left corner.</summary>
internal static class Scoreboard
{
    private const float RowWidth = 372;
    private const float RowHeight = 62;
    private const float Margin = 14;

    /// <summary>
    /// The margin is added to the width because the rows start that far in: 372 + 14 = 386.
    /// </summary>
    public static Place Corner => Place.TopLeft(RowWidth + Margin, 320).Move(0, -26).Pivoted(0, 1);

    public static Node Build(out UIScores scores)
    {
        // The player's row slides between two fixed values of x; the board's origin is placed to make those in and out.
        var board = new RectNode("Scores", Place.TopLeft(0, 0).Move(Margin - UIScoresStat.ShownX, 0)).Hidden();
        scores = board.Add(new UIScores());
        for (int place = 0; place < UIScoresStat.TopPlaces; place++)
            scores.AllStats.Add(Row(board, place, UIScoresStat.ShownX));
        // The extra row takes the slot just below the last top place. It is kept out of AllStats,
        // so a loop over that list doesn't reach it.
        scores.ExtraScoresStat = Row(board, UIScoresStat.TopPlaces, UIScoresStat.HiddenX);
        return board;
    }

    private static UIScoresStat Row(RectNode board, int place, float x)
    {
        // OrderNum counts from 1 while place counts from 0. It is set here because the order label
        // below reads it.
        var row = new UIScoresStat { OrderNum = place + 1 };
        // Rows are 69 apart, so place 3 sits 207 below place 0. With x at ShownX the board's own
        // shift cancels out and the row starts at Margin.
        var rect = Place.TopLeft(RowWidth, RowHeight).Move(x, -place * (RowHeight + 7)).Pivoted(0, 0.5f);
        board.With(new RectNode("Row", rect).With(row).With(
            Pill("Back", Place.Fill()),
            row.PlayersFrame = Plate("You", Place.Fill(), Frames.Pill, Theme.Yellow).Hidden()
                .With(Plate("Inside", Place.Fill(5), Frames.Pill, Theme.Well)),
            Text(out row.OrderText, Place.Left(44, RowHeight).Move(10, 0), Theme.Small, row.OrderNum.ToText()),
            Text(out row.NameText, Place.Fill(58, 0, 114, 0), 36, align: TextAlign.Start),
            Text(out row.ScoreText, Place.Right(92, RowHeight).Move(-18, 0), Theme.Small, align: TextAlign.End)));
        return row;
    }
}
