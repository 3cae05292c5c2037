/*
 * Checks the player's name while it is typed and again when editing ends. OnNameChanged cuts input
 * that is too long; OnNameEdited cleans the rest and sends it only if it differs from the current
 * name. OnRenamed then reloads the board so that it can show the new name.
 */
using System.Globalization;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Services.Leaderboard;

namespace Rangefall.Menus.Ranking;

public sealed partial class LeaderBoardWindowController
{
    public required TextField InputNameField { get; init; }

    private static string NickName => LeaderBoardManager.GetNickName(LeaderBoardManager.GetPlayerName());

    public static string FormatName(string name) => LeaderBoardManager.Clean(name);

    private void OnNameChanged(string text)
    {
        // Counted in whole characters, so that the cut never leaves half of one.
        if (new StringInfo(text) is { LengthInTextElements: > MyUtils.NameMaxLength } characters)
        {
            InputNameField.Text = characters.SubstringByTextElements(0, MyUtils.NameMaxLength);
            FloatingWindowController.Toast("Error_InputLength", FloatingWindowType.Red);
        }
    }

    private void OnNameEdited(string text)
    {
        // The cleaned name is written back first, so the field shows what is compared and sent. A
        // blank result is replaced by the current name, and nothing is sent.
        var name = InputNameField.Text = FormatName(text);
        if (string.IsNullOrWhiteSpace(name))
        {
            FloatingWindowController.Toast("Error_InputEmpty", FloatingWindowType.Red);
            InputNameField.Text = NickName;
        }
        else if (name != NickName)
        {
            LeaderBoardManager.Instance.UpdateUserName(name, OnRenamed);
        }
    }

    private void OnRenamed()
    {
        // The reply can arrive after the window has been closed, when there are no rows left to
        // reload.
        if (this.Exists())
        {
            LoadLeaderboard(_currentLeaderBoardType);
        }
    }
}
