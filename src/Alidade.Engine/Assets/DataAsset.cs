using System.Collections;

namespace Alidade.Engine;

/// <summary>
/// Authored data: a JSON file under content/ whose "$type" names the class and whose other members fill its public fields.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The file's name without its extension.</summary>
    public string Name { get; set; } = "";

    /// <summary>The path under content/; empty for an asset made at run time.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>A copy with nested records and lists of its own, which shares the assets and media that the original refers to.</summary>
    public static T Copy<T>(T asset) where T : DataAsset
    {
        var copy = (T)CopyFields(asset);
        copy.Name = asset.Name;
        return copy;
    }

    private static object CopyFields(object source)
    {
        var copy = Activator.CreateInstance(source.GetType())!;
        foreach (var field in source.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    private static object? CopyValue(object? value)
    {
        if (value is null or string or ValueType or DataAsset or IMedia or Material or Curve or ISceneNode or Delegate) return value;
        if (value is not IList source) return CopyFields(value);

        var copy = value is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(value.GetType())!;
        for (var i = 0; i < source.Count; i++)
        {
            if (copy.IsFixedSize) copy[i] = CopyValue(source[i]);
            else copy.Add(CopyValue(source[i]));
        }

        return copy;
    }
}

/// <summary>A picture, sound, clip or model that stands for a file under content/ and reads it only when needed.</summary>
public interface IMedia
{
    string Path { get; }
}

/// <summary>A list of texts that is stored as one JSON object, a member for each.</summary>
public interface IKeyedTexts
{
    void Add(string key, string text);
}

/// <summary>Lets the editor make a new asset of this type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string menuPath, string defaultName) : Attribute
{
    public string MenuPath { get; } = menuPath;
    public string DefaultName { get; } = defaultName;
}

/// <summary>A field that may be left empty: it is carried but never read, or read only for some assets of its type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalFieldAttribute : Attribute;
