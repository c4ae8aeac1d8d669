using System.Reflection;
using Zlt20.Online;
using Zlt20.Platform;

namespace Zlt20.Testing;

/// <summary>Outside services that fail, answer differently or tell on their callers.</summary>
public static class ServiceDoubles
{
    public const string FailureMessage = "The service is down.";

    /// <summary>Services of which every operation throws.</summary>
    public static OnlineServices AllFailing() => new(
        Failing<IProductAnalytics>(),
        Failing<IAppAnalytics>(),
        Failing<IEngineAnalytics>(),
        Failing<IRemoteConfig>(),
        Failing<ICloudMessaging>(),
        Failing<ICrashReporter>(),
        Failing<IBackend>(),
        Failing<IStore>(),
        Failing<IRewardedVideo>(),
        Failing<ITuningService>(),
        Failing<INotifications>(),
        new MpServerDouble((_, _) => _ => throw new IOException(FailureMessage)));

    public static T Failing<T>() => Proxy.Of<T>((_, _) => throw new IOException(FailureMessage));

    /// <summary>The service, with one operation done by <paramref name="answer"/>, which gets its arguments.</summary>
    public static T Answering<T>(this T service, string operation, Func<object?[], object?> answer) =>
        Proxy.Of<T>((method, arguments) =>
            method.Name == operation ? answer(arguments) : Forward(service, method, arguments));

    /// <summary>The service, adding the name of each operation that is called to <paramref name="calls"/>.</summary>
    public static T Recording<T>(this T service, List<string> calls) => Proxy.Of<T>((method, arguments) =>
    {
        calls.Add(method.Name);
        return Forward(service, method, arguments);
    });

    private static object? Forward(object? service, MethodInfo method, object?[] arguments) =>
        method.Invoke(service, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    // The framework derives from it, so it cannot be sealed.
    private class Proxy : DispatchProxy
    {
        private Func<MethodInfo, object?[], object?>? handler;

        public static T Of<T>(Func<MethodInfo, object?[], object?> handler)
        {
            var proxy = (Proxy)Create(typeof(T), typeof(Proxy));
            proxy.handler = handler;
            return (T)(object)proxy;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod is null ? null : handler?.Invoke(targetMethod, args ?? []);
    }
}
