using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// A wheel of pieces bound to one roulette. It turns whole rounds and on until the drawn item's piece stands
/// under the pointer, lights that piece, and blinks its rim bulbs in two alternating groups. It only shows: the
/// item is drawn before the wheel turns.
/// </summary>
public sealed partial class RouletteBoard : BehaviourBase
{
    static readonly LogClassPrinter Printer = new("RouletteBoard", "#c0a060");

    public required List<RoulettePiece> _pieceList { get; init; }
    public required Transform _rtfPieceRoot { get; init; }
    public List<Bulb> _bulbList { get; init; } = [];

    readonly Dictionary<ILuckyspinItemInst, RoulettePiece> _pieceDict = [];
    ILuckyspinRouletteInst? _rouletteInst;
    float _angle;

    public bool IsInitialized { get; private set; }

    /// <summary>The root's turn about the wheel's axis, in degrees; whole turns are kept, so a finished spin reads its full sweep.</summary>
    public float PiecesRootLocalRotation => _angle;

    public void Init(ILuckyspinRouletteInst rouletteInst)
    {
        if (IsInitialized)
        {
            Printer.Warning(nameof(Init), $"{nameof(IsInitialized)}({true})");
            return;
        }
        _rouletteInst = rouletteInst;
        SetAngle(0);
        var items = rouletteInst.ItemList;
        for (var i = 0; i < _pieceList.Count && i < items.Count; i++)
        {
            _pieceList[i].Init(items[i]);
            _pieceDict[items[i]] = _pieceList[i];
        }
        IsInitialized = true;
    }

    public void Release()
    {
        if (!IsInitialized) Printer.Warning(nameof(Release), $"{nameof(IsInitialized)}({false})");
        _pieceDict.Clear();
        IsInitialized = false;
    }

    public RoulettePiece? PieceOf(ILuckyspinItemInst item) => _pieceDict.GetValueOrDefault(item);

    /// <summary>The turn that brings the item's piece from where it stands to the pointer.</summary>
    public float CalcRotationZ(ILuckyspinItemInst? item)
    {
        if (item is null)
        {
            Printer.Warning(nameof(CalcRotationZ), "itemInst가 null입니다.");
            return 0;
        }
        if (!_pieceDict.TryGetValue(item, out var piece))
        {
            Printer.Warning(nameof(CalcRotationZ), $"RouletteID({_rouletteInst?.ID}) | pieceDict에 itemInst.ID({item.ID})에 대응되는 조각이 존재하지 않습니다.");
            return 0;
        }
        var z = (_angle % 360 + 360) % 360;
        var p = piece.RotationZ;
        var result = -z - p;
        Printer.Log(nameof(CalcRotationZ), $"현재({z - 360}");
        Printer.Log(nameof(CalcRotationZ), $"원점에서 대상까지({-p}), 현재부터 원점까지({-z})");
        Printer.Log(nameof(CalcRotationZ), $"현재부터 대상까지({result})");
        return result;
    }

    /// <summary>Turns from rest through <paramref name="spinCount"/> whole rounds clockwise and on to the item.</summary>
    public IEnumerator Co_SpinPiecesToItem(int spinCount, ILuckyspinItemInst? item, float duration, AnimationCurve curve)
    {
        SetAngle(0);
        var target = CalcRotationZ(item) - 360f * spinCount;
        yield return null;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += GameTime.DeltaTime;
            SetAngle(curve.Evaluate(elapsed / duration) * target);
            if (elapsed < duration) yield return null;
        }
        SetAngle(target);
    }

    public IEnumerator Co_AppearHighlight(ILuckyspinItemInst item, float duration, AnimationCurve curve)
    {
        if (_pieceDict.TryGetValue(item, out var piece)) yield return piece.Co_AppearHighlight(duration, curve);
    }

    public void RefreshPieces()
    {
        foreach (var piece in _pieceDict.Values) piece.Refresh();
    }

    public void SetHighlight(ILuckyspinItemInst item, bool isOn)
    {
        if (_pieceDict.TryGetValue(item, out var piece)) piece.Highlight.SetActive(isOn);
    }

    void SetAngle(float degrees)
    {
        _angle = degrees;
        _rtfPieceRoot.LocalRotation = MathX.Euler(0, 0, degrees);
    }
}
