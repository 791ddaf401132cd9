using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The arena ground of a stage and the fade from one stage's ground to the next.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    static int StageGroup => RemoteConfig.Int(RemoteConfig.STAGE_DATA_GROUP);

    /// <summary>The template path of a stage's ground, or null when the stage has no row.</summary>
    public static string? GroundPath(int stage) =>
        StageData.GetData(StageGroup, stage) is { } row ? string.Format(PATH_FIELD_GROUND, row.FieldGroundType) : null;

    public FieldGround? GetFieldGround(int stage)
    {
        var path = GroundPath(stage);
        var ground = path is null ? null : ObjectUtil.LoadAndInstantiate<FieldGround>(path, Transform);
        if (ground is null) _printer.Error("Init", $"{path ?? $"Stage {stage}"}에 프리팹이 없습니다.");
        return ground;
    }

    /// <summary>The name labels' look over a dark ground (template).</summary>
    public Material? _brightFontMat { get; init; }

    /// <summary>The name labels' look over a light ground (template).</summary>
    public Material? _darkFontMat { get; init; }

    /// <summary>Lays the stage's ground; the name labels turn white over a dark ground and black over a light one.</summary>
    public void SetFieldGround(int stage)
    {
        _fieldGround = GetFieldGround(stage);
        if (_fieldGround is null) return;
        if (_fieldGround.Brightness == EBrightness.Dark) SetNameFont(_brightFontMat, Color.White);
        else SetNameFont(_darkFontMat, Color.Black);
    }

    /// <summary>Every field snake's and the boss's name label; nothing while no ground is laid.</summary>
    public void SetNameFont(Material? mat, Color color)
    {
        if (_fieldGround is null) return;
        _playerSnake?.SetNameFont(mat, color);
        foreach (var enemy in _enemySnakes) enemy.SetNameFont(mat, color);
        _boss?.SetNameFont(mat, color);
    }

    /// <summary>The old stage's ground fades out and goes; the new one fades in at the same time.</summary>
    public void PromoteFieldGround(int preStage, int nextStage, Action? doneCallback)
    {
        Log.Info($"{preStage}스테이지 바닥에서 {nextStage}스테이지 바닥으로 바뀝니다");
        _fieldGround?.Node.Destroy();
        var previous = GetFieldGround(preStage);
        previous?.Activate(false, () => previous.Node.Destroy());
        SetFieldGround(nextStage);
        if (_fieldGround is null) doneCallback?.Invoke();
        else _fieldGround.Activate(true, doneCallback);
    }
}
