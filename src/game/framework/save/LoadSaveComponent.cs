using Newtonsoft.Json.Linq;

namespace Nolbex;

/// <summary>The registry of save units. The save is read before anything can register, so a unit is loaded as it registers.</summary>
public static class LoadSaveComponent
{
    private static readonly List<LoadSaveUnit> loadSaveUnits = [];

    /// <param name="OnLoadComplete">Told, within this call, whether stored values were assigned.</param>
    /// <param name="_vars">The names of the fields of <paramref name="_classInst"/> that persist, public or not.</param>
    public static void LoadSaveSubscribe(string _name, object _classInst, Action<bool> OnLoadComplete, string[] _vars)
    {
        LoadSaveManager lsm = Managers.loadSave;
        string module = $"LoadSaveComponent: module {_name}";
        if (loadSaveUnits.Exists(unit => unit.saveName == _name))
        {
            Log.Error($"{module}. Subscribe error, this name already used");
            return;
        }
        if (_vars.Length == 0)
        {
            Log.Error($"{module}. Subscribe error, null vars to  save");
            return;
        }
        if (loadSaveUnits.Count == 0 && !lsm.IsLoaded)
            Log.Error("save not found");

        var unit = new LoadSaveUnit(_name, _classInst, _vars);
        loadSaveUnits.Add(unit);
        if (lsm.GetData()?[_name] is JObject stored)
        {
            unit.LoadUnit(stored);
            OnLoadComplete(true);
        }
        else
        {
            OnLoadComplete(false);
            Log.Warning($"{module} not loaded");
        }
    }

    /// <summary>The present values of every unit, in the order in which they registered.</summary>
    public static JObject GetDataForSave() => new(loadSaveUnits.Select(unit => new JProperty(unit.saveName, unit.SaveUnit())));

    internal static void Reset() => loadSaveUnits.Clear();
}
