namespace Quillmoor.Game;

/// <summary>
/// The game's one client of the game service. It signs in, loads the catalogue and the player, sends every action as a named event
/// and announces the results. This file holds its life cycle and the request pattern; the others hold one topic each.
/// </summary>
public sealed partial class NetworkManager : LongLived<NetworkManager>
{
    /// <summary>Show server errors to the player.</summary>
    public bool displayServerError = true;

    public bool showNetworkDebugging;

    /// <summary>Step the user-report facility once a frame.</summary>
    public bool updateUserReportUpdater = true;

    private readonly IGameService service = Services.Get<IGameService>();
    private readonly IAnalytics analytics = Services.Get<IAnalytics>();
    private readonly IDevice device = Services.Get<IDevice>();
    private readonly IUserReports userReportStepper = Services.Get<IUserReports>();

    /// <summary>A server error, and what to do once the player has dismissed it.</summary>
    public event Action<ServerError, Action?>? ErrorCallback;

    private static User Player => User.sharedInstance;

    public static NetworkManager Template()
    {
        var network = Prefab.Of<NetworkManager>();

        // The embedded service answers at once, and would carry the player past the age gate and the consent.
        network.autoAuthIfNoToken = false;

        // Guests have a button of their own, so the Google Play button must not fall back to the device.
        network.deviceAuthentication = false;
        return network;
    }

    /// <summary>The game clock: the device's local time, with no server offset.</summary>
    public static DateTime GetTime() => Time.LocalNow;

    public static DateTime GetAdjustedTime() => GetTime();

    public void NetworkDebugLog(string message)
    {
        if (showNetworkDebugging)
            GameLog.Info(message);
    }

    public void NetworkDebugLogWarning(string message)
    {
        if (showNetworkDebugging)
            GameLog.Warning(message);
    }

    protected override void OnCreateShared()
    {
        analytics.Initialize();
        onConnectionStatusChanged += OnConnectionCallback;
        serverConnectionCallback += OnServerConnectionCallback;
        connectionStatus = device.Reachability;
        if (!facebook.IsInitialized)
            facebook.Initialize(facebook.ActivateApp);
    }

    protected override void OnStart()
    {
        service.Authenticated += ServiceAuthenticationHandler;
        service.AvailabilityChanged += ServiceAvailableHandler;
        service.SessionTerminated += SessionTerminatedHandler;
        service.MessageReceived += CustomEventHandler;
        authenticationCallback += AuthenticationHandler;
        LoadGameObjectsCallback += LoadUser;
        if (displayServerError)
            ErrorCallback += ServerErrorHandler;

        CheckLocalStoredToken();
        service.Connect();
    }

    protected override void OnFrame()
    {
        if (updateUserReportUpdater)
            userReportStepper.Step();

        CheckReachability();
        ReopenLostPopups();
    }

    protected override void OnDestroyShared()
    {
        service.Authenticated -= ServiceAuthenticationHandler;
        service.AvailabilityChanged -= ServiceAvailableHandler;
        service.SessionTerminated -= SessionTerminatedHandler;
        service.MessageReceived -= CustomEventHandler;
        UnsubscribeFromStore();
        UnsubscribeFromGameServices();
        service.Shutdown();

        // No reply outlives the session.
        HuntersHorn.waitingForHornResponse = false;
    }

    private void ServerErrorHandler(ServerError error, Action? onClosed)
    {
        GameLog.Warning("Server Warning: " + error);
        ShowUntilDismissed(error.ToString(), onClosed);
    }

    private static ServiceRequest.Event Event(string key, DataTree? attributes = null) => new(key, attributes ?? []);

    /// <summary>
    /// The request pattern. <paramref name="read"/> converts the reply before anything is changed or announced,
    /// so that a malformed reply can take the same road as a refusal.
    /// </summary>
    private void Request<T>(ServiceRequest request, Func<DataTree, T> read, Action<T> onSuccess, Action<ServerError> onError) =>
        service.Send(request, reply => HandleReply(reply, read, onSuccess, onError));

    /// <summary>A request whose reply holds nothing to read.</summary>
    private void Request(ServiceRequest request, Action onSuccess, Action<ServerError> onError) =>
        Request(request, data => data, _ => onSuccess(), onError);

    /// <summary>A request that only reports its outcome: first to the caller, then, for an error, to the player.</summary>
    private void Request(ServiceRequest request, Action<ServerError>? callback) =>
        Request(request, () => callback?.Invoke(new ServerError()), ThenShowError(callback));

    /// <summary>A request that reports a result, or the default and an error: first to the caller, then to the player.</summary>
    private void Request<T>(ServiceRequest request, Func<DataTree, T> read, Action<ServerError, T?> callback) =>
        Request(request, read, result => callback(new ServerError(), result), ThenShowError(error => callback(error, default)));

    private static void HandleReply<T>(ServiceReply reply, Func<DataTree, T> read, Action<T> onSuccess, Action<ServerError> onError)
    {
        if (reply.HasErrors)
        {
            onError(new ServerError(reply.Errors));
            return;
        }

        T result;
        try
        {
            result = read(reply.Data);
        }
        catch (MalformedDataException exception)
        {
            onError(new ServerError("MalformedReply", "The server's answer could not be read: " + exception.Message));
            return;
        }

        onSuccess(result);
    }

    private void ShowError(ServerError error) => ErrorCallback?.Invoke(error, null);

    /// <summary>For errors that the game cannot go on from: dismissing the popup signs out and restarts.</summary>
    private void ShowFatalError(ServerError error) => ErrorCallback?.Invoke(error, () => Logout(restart: true));

    private Action<ServerError> ThenShowError(Action<ServerError>? callback) => callback + ShowError;

    private Action<ServerError> ShowErrorThen(Action<ServerError>? callback) => ShowError + callback;
}
