using Zlt20.Online.Local;
using Zlt20.Platform;

namespace Zlt20.Screens.Shop;

/// <summary>
/// Shows what the platform would, were there one: the store's confirmation, the video and reminders that have fallen
/// due. It lies over every scene and outlives them.
/// </summary>
public sealed class LocalPrompts(ToastService toasts) : Widget, ILocalPrompts
{
    private const float FirstReminderCheckSeconds = 1;
    private const float ReminderCheckSeconds = 5;

    public Task<bool> ConfirmPurchase(Product product) => Ask(new PurchasePopup(product));

    public Task<bool> PlayVideo() => Ask(new VideoPopup());

    protected override void OnAttached() => Schedule(FirstReminderCheckSeconds, ShowDueReminders);

    private Task<bool> Ask(PromptPopup popup)
    {
        SetChildren(popup);

        // It lies outside every screen, so its main button takes the colour of the screen it covers.
        if (Stage?.ShownWidgets.OfType<AbstractScreen>().LastOrDefault() is { } covered)
        {
            foreach (var widget in SceneObjectUtils.BreadthFirst(popup).OfType<IAccented>())
            {
                widget.ApplyAccent(covered.Accent);
            }
        }

        popup.Show();
        return popup.Answer;
    }

    private void ShowDueReminders()
    {
        foreach (var reminder in NotificationHelper.TakeDueReminders())
        {
            toasts.Toast(reminder);
        }

        Schedule(ReminderCheckSeconds, ShowDueReminders);
    }
}
