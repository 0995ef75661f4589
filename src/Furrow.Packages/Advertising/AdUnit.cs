namespace Furrow.Packages.Advertising;

/// <summary>
/// One ad object of the network, made for one unit identifier. Load it with a request; the network answers after a
/// short real-time delay with <see cref="Loaded"/> or <see cref="FailedToLoad"/>. Events are raised on the main thread
/// between frames, never inside the call that caused them; a destroyed ad raises nothing more.
/// </summary>
public abstract class AdUnit
{
    private int _loadGeneration;

    private protected AdUnit(AdNetwork network, string unitId, AdKind kind)
    {
        Network = network;
        UnitId = unitId;
        Kind = kind;
    }

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action? Opened;

    public event Action? Closed;

    public string UnitId { get; }

    public AdKind Kind { get; }

    public AdState State { get; private protected set; }

    public bool IsLoaded => State == AdState.Loaded;

    public bool IsDestroyed => State == AdState.Destroyed;

    private protected AdNetwork Network { get; }

    /// <summary>Starts a load; a second load restarts it and the first answer is dropped.</summary>
    public void Load(AdRequest request)
    {
        if (IsDestroyed)
        {
            return;
        }

        State = AdState.Loading;
        int generation = ++_loadGeneration;
        Network.BeginLoad(this, request, error =>
        {
            if (IsDestroyed || generation != _loadGeneration)
            {
                return;
            }

            if (error is null)
            {
                State = AdState.Loaded;
                OnLoaded();
                Loaded?.Invoke();
            }
            else
            {
                State = AdState.Failed;
                FailedToLoad?.Invoke(error);
            }
        });
    }

    /// <summary>Frees the ad; it leaves the screen if shown and raises no further events.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        State = AdState.Destroyed;
        OnDestroyed();
    }

    private protected virtual void OnLoaded()
    {
    }

    private protected virtual void OnDestroyed()
    {
    }

    private protected void RaiseOpened() => Network.Post(() =>
    {
        if (!IsDestroyed)
        {
            Opened?.Invoke();
        }
    });

    private protected void RaiseClosed() => Network.Post(() =>
    {
        if (!IsDestroyed)
        {
            Closed?.Invoke();
        }
    });
}
