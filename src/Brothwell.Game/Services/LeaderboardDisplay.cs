/*
 * Fill writes the scores into a fixed set of text rows and can be called again on an open board,
 * and Close plays the popup out and destroys it.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>The board in the window: the best three-star counts kept on this machine.</summary>
public sealed class LeaderboardDisplay : Component
{
    public const string CloseState = "BoardClose";
    public const float CloseSeconds = 0.3f;

    public Text[] rows = [];
    public Text? empty;

    public void Fill(IReadOnlyList<LeaderboardScore> scores)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            // Ranks follow the order of the list, which is not sorted here. With three rows and
            // two scores the third row is blanked, which also clears old text; scores beyond the
            // last row are not shown.
            rows[i].Content = i < scores.Count
                ? $"{i + 1}. {scores[i].Player}: {scores[i].Value.ToString(CultureInfo.InvariantCulture)} three-star wins, {scores[i].Date.LocalDateTime.ToString("d MMM yyyy", CultureInfo.InvariantCulture)}"
                : "";
        }
        empty?.Node.SetActive(scores.Count == 0);
    }

    public void Close() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}
