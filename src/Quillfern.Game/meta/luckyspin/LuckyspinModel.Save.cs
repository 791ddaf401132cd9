/*
 * Writes the counter and cooldown of each roulette to one save file and reads them back. The
 * constructor calls Load after Build, because loading fills roulettes that must already exist.
 * Later, Spin calls Save, which starts a coroutine that writes on the next frame. Entries are
 * keyed by the grade's integer value, so renumbering the enum would cut saved entries off from
 * their wheels.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Services;

namespace Quillfern.Game.Meta.Luckyspin;

public sealed partial class LuckyspinModel
{
    public const string FILE_NAME = "luckyspin";
    public const string KEY_ROULETTE_DICT = "roulette_dict";

    /// <summary>
    /// Set while a write is waiting. Save starts no second coroutine until Co_ReserveSave has
    /// written and cleared it.
    /// </summary>
    TaskHandle? _coReserveSave;

    /// <summary>Writes now when asked, and in any case once on the next frame, however many spins ask for it.</summary>
    public void Save(bool isImmediate)
    {
        if (isImmediate) OnSave();
        _coReserveSave ??= App.Coroutine(Co_ReserveSave());
    }

    IEnumerator Co_ReserveSave()
    {
        yield return null;
        // The state is read here and not when the save was requested, so spins made in between are
        // included.
        OnSave();
        _coReserveSave = null;
    }

    void OnSave()
    {
        var dict = new JsonObject();
        foreach (var inst in _instList) dict[((int)inst.GradeType).ToString(CultureInfo.InvariantCulture)] = inst.Save();
        var root = new JsonObject { [KEY_ROULETTE_DICT] = dict };
        FileSaveUtil.Save(FILE_NAME, root.ToJsonString(), true, true);
    }

    void Load()
    {
        var json = FileSaveUtil.Load(FILE_NAME, true, true);
        if (string.IsNullOrEmpty(json))
        {
            Printer.Log(nameof(Load), FILE_NAME + ".json을 찾지 못했습니다.");
            return;
        }
        if (JsonText.TryParse(json) is not JsonObject root)
        {
            Printer.Warning(nameof(Load), "JSON 파싱에 실패했습니다.");
            return;
        }
        if (root[KEY_ROULETTE_DICT] is not JsonObject dict)
        {
            Printer.Warning(nameof(Load), "저장 파일이 손상되었습니다. 로드를 종료합니다.");
            return;
        }
        foreach (var grade in Grades)
        {
            // A grade without a roulette ends the load: grades read before it keep their loaded
            // values, later ones their fresh state.
            if (!_instDictByGrade.TryGetValue(grade, out var inst))
            {
                Printer.Warning(nameof(Load), $"GradeType({grade})에 대응되는 룰렛 인스턴스가 존재하지 않습니다. 로드를 종료합니다.");
                return;
            }
            // A missing entry arrives as null and TryLoad returns false; the loop then goes on
            // with the next grade.
            if (!inst.TryLoad(dict[((int)grade).ToString(CultureInfo.InvariantCulture)]))
                Printer.Warning(nameof(Load), $"GradeType({grade}) | 데이터 파싱에 실패했습니다.");
        }
        Printer.Log(nameof(Load), "불러오기 완료");
    }
}
