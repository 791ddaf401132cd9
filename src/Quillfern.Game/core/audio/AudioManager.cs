using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;

namespace Quillfern.Game.Core.Audio;

/// <summary>
/// Plays the game's sounds by resource path: one music channel with an optional playlist, and sound effects on a
/// fixed pool of sources taken in rotation. Every play returns a record to test or stop that sound; plays can be
/// grouped under a key. One instance lives for the whole run, made by start-up or on first use.
/// </summary>
public sealed partial class AudioManager : Behaviour
{
    public const int DefaultSfxPoolingCount = 64;
    public const int DefaultAutoClearCondition = 64;
    public const int DefaultAutoClearTargetCount = 32;
    public const string KeyMuteBGM = "IsMuteBGM";
    public const string KeyMuteSFX = "IsMuteSFX";

    static AudioManager? _instance;

    /// <summary>The key of plays made without one.</summary>
    readonly object ownKey = new();
    readonly List<AudioSource> _sfxPool = [];
    AudioListener? _listener;
    AudioSource? _bgm;
    CacheAudio? _cachedAudio;
    AudioPlayList? _playList;
    TaskHandle? playListTask;
    TaskHandle? listenerTask;
    int _lastPlayedIndex = -1;

    static AudioManager() => Quillfern.Engine.Hosting.Statics.OnReset(() => _instance = null);

    public static AudioManager Instance
    {
        get
        {
            if (!EngineObject.Exists(_instance)) Init();
            return _instance!;
        }
    }

    internal IReadOnlyList<AudioSource> SfxSources => _sfxPool;

    internal AudioSource? BgmSource => _bgm;

    internal AudioListener? Listener => _listener;

    internal CacheAudio? Cached => _cachedAudio;

    /// <summary>Makes the manager when there is none: its listener, music source and effect pool, kept across scenes.</summary>
    public static void Init(int sfxPoolingCount = DefaultSfxPoolingCount, int autoClearCondition = DefaultAutoClearCondition,
        int autoClearTargetCount = DefaultAutoClearTargetCount)
    {
        if (EngineObject.Exists(_instance)) return;
        var node = new Node("AudioManager");
        node.KeepAcrossScenes();
        _instance = node.AddComponent<AudioManager>();
        _instance.Build(sfxPoolingCount, new CacheAudio(autoClearCondition, autoClearTargetCount));
    }

    public static bool IsMuteBGM
    {
        get => Settings.GetInt(KeyMuteBGM) == 1;
        set
        {
            Settings.SetInt(KeyMuteBGM, value ? 1 : 0);
            if (Instance._bgm is { } bgm) bgm.Mute = value;
        }
    }

    public static bool IsMuteSFX
    {
        get => Settings.GetInt(KeyMuteSFX) == 1;
        set
        {
            Settings.SetInt(KeyMuteSFX, value ? 1 : 0);
            foreach (var s in Instance._sfxPool) s.Mute = value;
        }
    }

    public static bool IsPlayingBGM => Instance._bgm is { IsPlaying: true };

    public static bool CacheAudio(string resourcePath, bool preloadData) =>
        Instance._cachedAudio?.Cache(resourcePath, preloadData) ?? false;

    public static void ClearAudio_All()
    {
        var m = Instance;
        StopAudio_All();
        m._cachedAudio?.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        Instance._cachedAudio?.ClearAudio_BasedOnPriority(targetRemaingCount);

    public static void StopAudio_All() => Instance._playList?.StopAudio_All();

    public static void StopAudio_TargetKey(object key) => Instance._playList?.StopAudio_TargetKey(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    void Build(int sfxPoolingCount, CacheAudio cache)
    {
        _listener = Child("Listener", Transform).AddComponent<AudioListener>();
        _bgm = Child("BGM", Transform).Add(new AudioSource { SpatialBlend = 0, Priority = 200 });
        var pool = Child("SFXPool", Transform);
        for (var i = 0; i < sfxPoolingCount; i++) _sfxPool.Add(Child($"SFX_{i:00}", pool.Transform).AddComponent<AudioSource>());
        _cachedAudio = cache;
        _playList = new AudioPlayList();
        _lastPlayedIndex = -1;
        if (IsMuteBGM) _bgm.Mute = true;
        if (IsMuteSFX)
            foreach (var s in _sfxPool) s.Mute = true;
    }

    static Node Child(string name, Transform parent)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>The next idle effect source after the one used last, wrapping once round the pool; null when all are busy.</summary>
    AudioSource? GetSource()
    {
        var count = _sfxPool.Count;
        var start = _lastPlayedIndex + 1;
        if (start >= count || start < 0) start = 0;
        for (var n = 0; n < count; n++)
        {
            var i = (start + n) % count;
            var s = _sfxPool[i];
            if (!EngineObject.Exists(s) || s.IsPlaying) continue;
            _lastPlayedIndex = i;
            return s;
        }
        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
