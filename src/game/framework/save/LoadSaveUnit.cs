using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nolbex;

/// <summary>The saved fields of one object, reached by name. A record is written as its public fields and properties.</summary>
internal sealed record LoadSaveUnit(string saveName, object classInst, string[] vars)
{
    /// <summary>Fields that are not stored, or cannot be converted, keep their values.</summary>
    public void LoadUnit(JObject unitData)
    {
        foreach (string name in vars)
            if (unitData[name] is { } stored && !LoadObj(name, stored))
                Log.Warning($"{saveName}: load variable not finded - {name}");
    }

    public JObject SaveUnit()
    {
        JObject unitData = [];
        foreach (string name in vars)
        {
            if (SaveObj(name) is { } value)
                unitData.Add(name, value);
            else
                Log.Error($"{saveName}: error on creating save data - {name}");
        }
        return unitData;
    }

    private JToken? SaveObj(string name)
    {
        if (Field(name) is { } field)
            return field.GetValue(classInst) is { } value ? JToken.FromObject(value) : JValue.CreateNull();
        Log.Error($"{name}: save variable not finded");
        return null;
    }

    private bool LoadObj(string name, JToken stored)
    {
        if (Field(name) is not { } field)
        {
            Log.Warning($"{name}: 变量未找到");
            return false;
        }
        try
        {
            field.SetValue(classInst, stored.ToObject(field.FieldType, Reader(name)) ?? throw new JsonException("The value is null."));
            return true;
        }
        catch (Exception failure)
        {
            string text = stored.ToString(Formatting.None);
            Log.Error($"{name}: 赋值失败 类型不匹配. 原值: {text}, 目标类型: {field.FieldType.Name}, 错误: {failure.Message}");
            return false;
        }
    }

    private JsonSerializer Reader(string name)
    {
        var reader = new JsonSerializer();
        // One unreadable member of a record or a list must not cost the player the others.
        reader.Error += (_, error) =>
        {
            error.ErrorContext.Handled = error.CurrentObject is not null;
            if (error.ErrorContext.Handled)
                Log.Warning($"{saveName}: an unreadable value in {name} is left out: {error.ErrorContext.Error.Message}");
        };
        return reader;
    }

    private FieldInfo? Field(string name) =>
        classInst.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}
