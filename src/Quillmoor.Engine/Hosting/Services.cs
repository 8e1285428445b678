namespace Quillmoor.Engine;

/// <summary>The outside world, as the host has provided it.</summary>
public static class Services
{
    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => (T?)Runtime.Current.Services.GetValueOrDefault(typeof(T));
}
