namespace Zlt20.Ui.Navigation;

/// <summary>Marks a screen that may be opened with a <typeparamref name="TArgs"/>. It may always be opened with none.</summary>
public interface ITakesArgs<TArgs>
    where TArgs : class, INavigationArgs;

/// <summary>Marks a screen to which a screen that closes over it may hand a <typeparamref name="TResult"/>.</summary>
public interface ITakesResult<TResult>
    where TResult : class, INavigationArgs;

/// <summary>
/// The one way a screen reads what <see cref="AbstractScreen.OnNavigateTo"/> hands it. The manager has refused any
/// record that the screen does not say it takes, so these only tell an arrival from a return.
/// </summary>
public static class ScreenArgs
{
    /// <summary>The record the screen was opened with; none when it was opened without one, or is being revealed.</summary>
    public static TArgs? ArgsOf<TArgs>(this ITakesArgs<TArgs> screen, INavigationArgs? args, bool fromBack)
        where TArgs : class, INavigationArgs => fromBack ? null : args as TArgs;

    /// <summary>The result that the screen above handed back; none when there is none, or on the first arrival.</summary>
    public static TResult? ResultOf<TResult>(this ITakesResult<TResult> screen, INavigationArgs? args, bool fromBack)
        where TResult : class, INavigationArgs => fromBack ? args as TResult : null;
}
