namespace Zlt20.Ui.Widgets;

/// <summary>
/// The base of sheets, cards and other parts of a screen, with the same short access to texts and toasts.
/// </summary>
public abstract class TolvaneComponent : Widget
{
    /// <summary>The screen this is part of. Not to be asked for in a constructor.</summary>
    protected AbstractScreen Screen =>
        this.FindScreen() ?? throw new InvalidOperationException($"{GetType().Name} is not on a screen.");

    public static string GetString(string resKey, params ReadOnlySpan<object?> arguments) =>
        Texts.Get(resKey, arguments);

    public static IReadOnlyList<string> GetStringArray(string resKey) => Texts.GetList(resKey);

    public static void Toast(string text) => ToastService.Instance.Toast(text);

    /// <inheritdoc cref="ToastService.ToastOnce"/>
    public static void ToastOnce(string text) => ToastService.Instance.ToastOnce(text);
}
