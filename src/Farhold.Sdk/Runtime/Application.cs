namespace Farhold.Sdk.Runtime;

/// <summary>Starts the SDK and passes the host's frames, pauses and resumes on to it.</summary>
public sealed class Application(SdkContext context)
{
    public static Version SdkVersion { get; } = new(6, 0, 36, 0);

    public bool Initialized { get; private set; }

    /// <summary>Whether entries that older versions of the SDK stored are still read.</summary>
    public bool CompatMode { get; private set; }

    /// <summary>The names are not needed: the host's storage decides where the files go.</summary>
    public void Initialize(string publisherName, string productName) => Initialize();

    public void Initialize()
    {
        if (Initialized)
            return;

        CompatMode = true;
        context.Registry.Load();
        Initialized = true;
    }

    public void Update() => context.EventQueue.ProcessEvents();

    public void Activate()
    {
        context.EventQueue.Activate();
        context.Host.Device.OnResume();
    }

    public void Suspend()
    {
        context.EventQueue.Suspend();
        context.Host.Device.OnPause();
    }

    public void EnableInternalLogger(bool logRequests = false)
    {
        context.Log.Enabled = true;
        context.Log.LogRequests = logRequests;
    }
}
