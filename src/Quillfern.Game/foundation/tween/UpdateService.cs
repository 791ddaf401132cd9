using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>
/// Steps registered jobs once per frame and calls each one's done callback, with its id, in the frame it ends.
/// A job's first step runs inside <see cref="AddJob"/>. The job table belongs to the run, not to the runner
/// object, which is made on demand and kept across scenes.
/// </summary>
public sealed class UpdateService : Behaviour
{
    /// <summary>The largest size the id buffer may take.</summary>
    public const int ArrayLimit = 0x7FFFFFC7;

    sealed class State
    {
        public UpdateService? Instance;
        public readonly Dictionary<int, (IEnumerator Job, Action<int>? Callback)> Jobs = [];
        public int[] Keys = new int[4];
        public int LastId;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    public static int AddJob(IEnumerator job, Action<int>? callback)
    {
        if (job is null) throw new ArgumentNullException(null, "UpdateService : job is null");
        var s = Run.Value;
        if (!s.Instance)
        {
            var node = new Node(nameof(UpdateService));
            node.KeepAcrossScenes();
            s.Instance = node.AddComponent<UpdateService>();
        }
        var id = NextId(s);
        if (job.MoveNext()) s.Jobs[id] = (job, callback);
        else callback?.Invoke(id);
        return id;
    }

    public static bool ContainsJob(int key) => Run.Value.Jobs.ContainsKey(key);

    /// <summary>Removes a job without calling its callback.</summary>
    public static bool RemoveJob(int key) => Run.Value.Jobs.Remove(key);

    /// <summary>Ids count up, skipping those in use, so a stale token never reaches a newer job.</summary>
    static int NextId(State s)
    {
        do s.LastId = s.LastId == int.MaxValue ? 1 : s.LastId + 1;
        while (s.Jobs.ContainsKey(s.LastId));
        return s.LastId;
    }

    protected override void OnCreate()
    {
        var s = Run.Value;
        if (s.Instance && s.Instance != this)
        {
            Node.Destroy(this);
            return;
        }
        Node.KeepAcrossScenes();
        s.Instance = this;
    }

    protected override void OnDestroy()
    {
        var s = Run.Value;
        if (s.Instance == this) s.Instance = null;
    }

    protected override void Update()
    {
        if (Run.Value.Instance == this) UpdateJob();
    }

    static void UpdateJob()
    {
        var s = Run.Value;
        var cntJob = s.Jobs.Count;
        if (cntJob < 1) return;
        if (s.Keys.Length < cntJob) s.Keys = new int[GetOptimalCapacity(cntJob)];
        s.Jobs.Keys.CopyTo(s.Keys, 0);
        var n = Math.Min(s.Keys.Length, cntJob);
        for (var i = 0; i < n; i++)
        {
            var id = s.Keys[i];
            try
            {
                if (!s.Jobs.TryGetValue(id, out var entry) || entry.Job.MoveNext()) continue;
                s.Jobs.Remove(id);
                entry.Callback?.Invoke(id);
            }
            catch (Exception e)
            {
                Log.Exception(e, "[UpdateService.UpdateJob]");
                s.Jobs.Remove(id);
            }
        }
    }

    static int GetOptimalCapacity(int count)
    {
        if (count < 4) return 4;
        if (count >= ArrayLimit) return ArrayLimit;
        var power = System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count);
        return power >= ArrayLimit ? ArrayLimit : (int)power;
    }

    /// <summary>The length of the id buffer, for tests of its growth.</summary>
    internal static int BufferLength => Run.Value.Keys.Length;
}
