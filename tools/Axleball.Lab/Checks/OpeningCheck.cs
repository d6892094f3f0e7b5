namespace Axleball.Lab;

/// <summary>
/// Opens every screen of the menu and every dialog once, in a game without a window, and closes it again. Whatever
/// goes wrong is reported as one line naming the screen or dialog.
/// </summary>
public static class OpeningCheck
{
    private const float Patience = 5;

    /// <param name="session">At the first menu, with no errors left untaken.</param>
    /// <param name="whileShown">Looks at each screen and dialog while it is open, and says what is wrong with it.</param>
    public static IEnumerable<string> Problems(
        GameSession session,
        Catalogues catalogues,
        Func<string, IEnumerable<string>>? whileShown = null
    )
    {
        List<string> problems = [];
        HashSet<string> told = [];
        var menu = Stage.Get<MenuHandler>();
        var root = menu.CurrentMenu;
        foreach (var screen in catalogues.Screens.All.Where(screen => screen.Id != root))
        {
            var item = $"screen {screen.Id}";
            var opened =
                Tried(item, () => menu.TransitionToNextScreen(screen.Id)) is true
                && session.TryRunUntil(Settled, Patience);
            var shown = opened && menu.CurrentMenu == screen.Id;
            if (shown && whileShown is not null)
                problems.AddRange(whileShown(item));
            menu.TransitionToPreviousScreen();
            var closed = session.TryRunUntil(() => Settled() && menu.CurrentMenu == root, Patience);
            Report(
                item,
                shown
                    ? closed
                        ? null
                        : "did not close"
                    : "did not open"
            );
        }

        var dialogs = DialogManager.Instance;
        dialogs.CloseAllDialogs();
        var cleared = session.TryRunUntil(() => !dialogs.IsShowingDialog, Patience);
        Report("the dialogs of the start", cleared ? null : "did not close");
        foreach (var design in catalogues.Dialogs.All)
        {
            var item = $"dialog {design.Id}";
            Dialog? dialog = null;
            if (Tried(item, () => (dialog = dialogs.CreateDialog(design.Template)) is not null) is not true)
            {
                Report(item, "could not be made");
                continue;
            }
            DialogPreview.Show(dialog!);
            var shown = session.TryRunUntil(() => dialogs.ActiveDialog == dialog, Patience);
            if (shown && whileShown is not null)
                problems.AddRange(whileShown(item));
            dialogs.CloseAllDialogs();
            var closed = session.TryRunUntil(() => !dialogs.IsShowingDialog, Patience);
            Report(
                item,
                shown
                    ? closed
                        ? null
                        : "did not close"
                    : "did not open"
            );
        }
        return problems;

        bool Settled() => menu.IsAnimationFinished();

        // What cannot be built is told as its own line, and the check goes on with the next item. A missing picture or
        // template is told by what is missing, as the template check tells it, and so only once.
        bool? Tried(string item, Func<bool> open)
        {
            try
            {
                return open();
            }
            catch (Exception exception)
            {
                session.TakeErrors();
                told.Add(item);
                problems.Add(
                    exception.GetBaseException() is MissingContentException missing
                        ? missing.Message
                        : $"{item}: {exception.GetBaseException().Message}"
                );
                return null;
            }
        }

        void Report(string item, string? failure)
        {
            var errors = session.TakeErrors();
            if (told.Contains(item))
                return;
            if (failure is not null || errors.Length > 0)
                problems.Add($"{item}: {(errors.Length > 0 ? errors[0].Split('\n')[0] : failure)}");
        }
    }
}
