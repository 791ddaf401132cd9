/*
 * Fills a drop-down with one flag option per nation and turns a choice into a caption flag, a
 * toast and a callback. Init must run first, since it records which option index belongs to which
 * nation code. RefreshCaption goes from a code to an index and changes the caption alone, while
 * OnChangeNation starts from an index and also tells the player and the caller.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.Selection;

/// <summary>The nation field's element: its flag image.</summary>
public abstract class NationField_Base : Foundation.UI.UIBase
{
    public Image? IMG_Nation;
}

/// <summary>The nations as a drop-down list with a flag per option; a change is toasted and reported by option index.</summary>
public sealed class NationField : NationField_Base
{
    public Dropdown? _dropDown;

    Dictionary<int, int>? _codeIndexDict;
    Action<int>? _onChangeNation;

    public void Init(IReadOnlyList<NationData> nationList, Action<int>? onChangeNation)
    {
        _codeIndexDict ??= [];
        _onChangeNation = onChangeNation;
        for (var i = 0; i < nationList.Count; i++)
        {
            var row = nationList[i];
            _dropDown?.Options.Add(new DropdownOption(row.code_string, ResourceSource.Active.Load<Sprite>(ModePanelContext.PATH_NATION_FLAG + row.code_string)));
            // Codes map to positions in nationList, which match the option positions only if the
            // drop-down starts empty. A repeated code keeps its last position.
            _codeIndexDict[row.code_int] = i;
        }
    }

    public void RefreshCaption(int nationCode)
    {
        if (_codeIndexDict is null || !_codeIndexDict.TryGetValue(nationCode, out var index))
        {
            Log.Info($"{nationCode}코드 국가가 없습니다.");
            return;
        }
        if (_dropDown?.CaptionImage is { } caption) caption.Sprite = _dropDown.Options[index].Image;
    }

    public void OnChangeNation(int index)
    {
        if (_dropDown is not { Options.Count: > 0 } dropDown) return;
        // An index outside the list is pulled to the nearest end: with 5 options, -1 becomes 0 and
        // 7 becomes 4. The callback gets this clamped index, not a nation code.
        index = Math.Clamp(index, 0, dropDown.Options.Count - 1);
        var option = dropDown.Options[index];
        if (dropDown.CaptionImage is { } caption) caption.Sprite = option.Image;
        SimpleToastMessage.Show(LocaleKey.REGISTED.Locale() + " [" + option.Text + "]");
        _onChangeNation?.Invoke(index);
    }
}
