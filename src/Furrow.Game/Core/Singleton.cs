using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;

namespace Furrow.Game.Core;

/// <summary>
/// Base of a component that exists once per run. <see cref="Instance"/> makes it on first use, on a holder object
/// "-SingletonManager" that survives scene loads. Every construction records itself: the newest instance wins.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    protected static T? _instance
    {
        get => GameState.Current.Singletons.TryGetValue(typeof(T), out Component? instance) ? (T)instance : null;
        set
        {
            if (value is null)
            {
                GameState.Current.Singletons.Remove(typeof(T));
            }
            else
            {
                GameState.Current.Singletons[typeof(T)] = value;
            }
        }
    }

    private static SceneObject? s_holder
    {
        get => GameState.Current.SingletonHolders.GetValueOrDefault(typeof(T));
        set
        {
            if (value is null)
            {
                GameState.Current.SingletonHolders.Remove(typeof(T));
            }
            else
            {
                GameState.Current.SingletonHolders[typeof(T)] = value;
            }
        }
    }

    protected Singleton()
    {
        _instance = (T)this;
    }

    /// <summary>The instance; made on the running host's holder object when there is none.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is not null)
            {
                return _instance;
            }

            if (!SceneObject.Exists(s_holder))
            {
                GameHost host = GameHost.Current
                    ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance was read with no game running on this thread.");
                s_holder = host.Scenes.KeptScene.CreateObject("-SingletonManager");
            }

            _instance = s_holder!.AddComponent<T>();
            return _instance;
        }
    }

}
