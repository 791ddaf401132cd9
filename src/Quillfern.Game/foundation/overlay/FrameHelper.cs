using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// A frame-rate meter for development: the current, lowest and highest rate and, with averaging, the mean over
/// a window of frames, written into the overlay line "FPS". Listeners hear the average when it moves by 1 or
/// more. Once started it measures for the rest of the run.
/// </summary>
public static class FrameHelper
{
    public const string ObjectName = "[FrameHelper]";
    public const string PrinterKey = "FPS";

    internal sealed class State
    {
        public FrameMeter? _comp;
        public bool _useAvg;
        public int _avgCount = 10;
        public Action<float>? _onChangeFrameAction;
        public ScreenLogPrinter.IPrinterHandler? _printer;
        public bool Visible;
        public float FPS, MinFPS = float.MaxValue, MaxFPS, OldAvgFPS, AvgFPS;
        public bool ValidAvgFPS;

        /// <summary>The rounded numbers the overlay line shows now; NaN until it is first written.</summary>
        public (double Min, double Max, double Rate) Shown = (double.NaN, double.NaN, double.NaN);
    }

    static readonly PerRun<State> Current = Statics.PerRun(() => new State());

    internal static State Values => Current.Value;

    public static bool Visible
    {
        get => Values.Visible;
        set => Values.Visible = value;
    }

    public static float FPS => Values.FPS;
    public static float MinFPS => Values.MinFPS;
    public static float MaxFPS => Values.MaxFPS;
    public static float OldAvgFPS => Values.OldAvgFPS;
    public static float AvgFPS => Values.AvgFPS;
    public static bool ValidAvgFPS => Values.ValidAvgFPS;

    public static void Init(bool useAvg = false, int avgCount = 10)
    {
        var s = Values;
        (s._useAvg, s._avgCount) = (useAvg, avgCount);
        if (s._comp.Alive() is not null) return;
        s._printer = ScreenLogPrinter.Instance.GetPrinterHandler(PrinterKey);
        var node = new Node(ObjectName);
        node.KeepAcrossScenes();
        s._comp = node.Add(new FrameMeter());
    }

    public static void Clear()
    {
        var s = Values;
        (s.FPS, s.MaxFPS, s.MinFPS) = (0, 0, 300);
    }

    public static void AddOnChangeFrameListener(Action<float> listener) => Values._onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(Action<float> listener) => Values._onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => Values._onChangeFrameAction = null;

    /// <summary>Writes the overlay line, formatting it again only when a number it shows has changed.</summary>
    internal static void Print(State s)
    {
        if (s._printer is null) return;
        var shown = (Round(s.MinFPS), Round(s.MaxFPS), Round(s._useAvg && s._avgCount > 0 ? s.AvgFPS : s.FPS));
        if (shown == s.Shown) return;
        s.Shown = shown;
        s._printer.Log = Line(s);
    }

    static string Line(State s) => s._useAvg && s._avgCount > 0
        ? string.Format(CultureInfo.InvariantCulture, "MIN: {0},  MAX: {1},  AVG: {2}", Round(s.MinFPS), Round(s.MaxFPS), Round(s.AvgFPS))
        : string.Format(CultureInfo.InvariantCulture, "MIN: {0},  MAX: {1},  FPS: {2}", Round(s.MinFPS), Round(s.MaxFPS), Round(s.FPS));

    static double Round(float value) => Math.Round(value, 1);
}
