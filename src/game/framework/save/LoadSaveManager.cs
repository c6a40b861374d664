using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nolbex;

/// <summary>The save store: one JSON text in the preferences, read once at start-up and written whole.</summary>
public sealed class LoadSaveManager : Component
{
    public const string Key = "LocalDataSave";

    private JObject? dataTemp;

    // After an exception the state may be half changed, and must not replace a sound save.
    private bool isExceptionHandled;

    /// <summary>Whether a stored save was found and parsed.</summary>
    public bool IsLoaded { get; private set; }

    public void Init()
    {
        if ((Owner.Parent ?? Owner).GetBelow<NolbexLogger>() is { } logger)
            logger.ExceptionEvent += _ => isExceptionHandled = true;
        GetLocalData();
    }

    /// <summary>The units as they were last read or written.</summary>
    public JObject? GetData() => dataTemp;

    /// <returns>Whether the save was written.</returns>
    public bool SaveMain()
    {
        bool isSaved = TrySave();
        if (isSaved)
            Log.Info("Save (MainFile)");
        return isSaved;
    }

    /// <summary>Writes the same entry as <see cref="SaveMain"/>; it is the preference store that keeps the previous file.</summary>
    public void SaveBackup()
    {
        if (TrySave())
            Log.Info("Save (BackupFile)");
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            SaveMain();
    }

    private static JObject? Parse(string text)
    {
        try
        {
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert.DeserializeObject<JToken>(text, settings) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void SetAside(string text)
    {
        string name = FormattableString.Invariant($"UnreadableSave {App.LocalTime:yyyy-MM-dd HH.mm.ss}.txt");
        try
        {
            App.WriteFile(name, text);
            Log.Warning($"GetLocalData: the save cannot be read, and was copied to {App.PathOf(name)}");
        }
        catch (IOException failure)
        {
            Log.Error($"GetLocalData: the save cannot be read, nor copied ({failure.Message}): {text}");
        }
    }

    private void GetLocalData()
    {
        if (App.Preferences.Get(Key) is { } text && (dataTemp = Parse(text)) is null)
            SetAside(text);
        if (dataTemp is null)
        {
            Log.Warning("GetLocalData: 没有 LocalDataSave");
            return;
        }

        foreach ((string name, JToken? unit) in dataTemp)
            if (unit is not JObject)
                Log.Warning($"GetLocalData: {name} is skipped, being no object but: {(unit?.Type is JTokenType.Null ? "" : unit?.Type)}");
        IsLoaded = true;
        Log.Info("GetLocalData: 成功将 JSON 转为字典");
    }

    private bool TrySave()
    {
        if (isExceptionHandled)
            return false;
        try
        {
            SaveToLocal();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"LoadSaveManager: Ошибка при сохранении данных: {failure.Message}");
            return false;
        }
    }

    private void SaveToLocal()
    {
        JObject data = LoadSaveComponent.GetDataForSave();
        string text = data.ToString(Formatting.None);
        App.Preferences.Set(Key, text);
        dataTemp = data;
        Log.Error($"将数据字典储存为json文本：{text}");
    }
}
