using System.Reflection;
using IronColumn.Engine.Storage;

namespace IronColumn.Game.Core;

/// <summary>
/// Keeps plain records in the encrypted store, one entry per public field under
/// "record name.field name". Only text, integer and float fields are stored; a record that was
/// never saved reads back as all defaults.
/// </summary>
public static class RecordStore
{
    public static void Save(string name, object record)
    {
        foreach (var f in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var key = name + "." + f.Name;
            var value = f.GetValue(record);
            // An unchanged entry is not sealed again: every write is a durable file replace.
            if (f.FieldType == typeof(string))
            {
                var text = (string?)value ?? "";
                if (!SecureStore.HasKey(key) || SecureStore.GetString(key, "\0") != text) SecureStore.SetString(key, text);
            }
            else if (f.FieldType == typeof(int))
            {
                int n = (int)value!;
                if (!SecureStore.HasKey(key) || SecureStore.GetInt(key, ~n) != n) SecureStore.SetInt(key, n);
            }
            else if (f.FieldType == typeof(float))
            {
                float v = (float)value!;
                if (!SecureStore.HasKey(key) || !SecureStore.GetFloat(key, float.NaN).Equals(v)) SecureStore.SetFloat(key, v);
            }
        }
    }

    public static T GetValue<T>(string name) where T : new()
    {
        var record = new T();
        foreach (var f in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var key = name + "." + f.Name;
            if (f.FieldType == typeof(string)) f.SetValue(record, SecureStore.GetString(key, ""));
            else if (f.FieldType == typeof(int)) f.SetValue(record, SecureStore.GetInt(key, 0));
            else if (f.FieldType == typeof(float)) f.SetValue(record, SecureStore.GetFloat(key, 0f));
        }
        return record;
    }
}
