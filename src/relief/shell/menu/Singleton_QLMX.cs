namespace Pastime.Relief.Shell;

/// <summary>The base of the toy shell's components that exist once.</summary>
public static class Singleton_QLMX
{
    /// <summary>
    /// Hands out the one <typeparamref name="T"/>: the one in the loaded scenes, or else a new one that outlives scene loads.
    /// An instance found in a scene dies with it, and the first look-up after that scene is loaded again finds the new one.
    /// </summary>
    public abstract class Singleton<T> : Component where T : Singleton<T>, new()
    {
        private const string TooMany =
            "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.";

        private static readonly System.Threading.Lock _lock = new();
        private static readonly List<T> running = [];
        private static T? _instance;

        public static T Instance
        {
            get
            {
                lock (_lock)
                {
                    if (!_instance.IsAlive())
                        _instance = Scenes.FindComponent<T>();
                    if (MoreThanOne())
                    {
                        Log.Error(TooMany);
                        return _instance!;
                    }

                    if (!_instance.IsAlive())
                        _instance = Create();
                    return _instance;
                }
            }
        }

        protected override void OnEnable() => running.Add((T)this);

        protected override void OnDisable() => running.Remove((T)this);

        // The toys ask for the sound player and the controller at every sound and touch, so the instances in play are counted
        // as they come and go, not by searching every node of the scenes.
        private static bool MoreThanOne()
        {
            var count = 0;
            foreach (var one in running)
            {
                if (one.IsAlive() && one.IsRunning)
                    count++;
            }

            return count > 1;
        }

        private static T Create()
        {
            var created = new T();
            var node = new Node($"(singleton) {typeof(T).Name}", created).Spawn();
            node.KeepAcrossScenes();
            Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{node.Name}' was created with DontDestroyOnLoad.");
            return created;
        }
    }
}
