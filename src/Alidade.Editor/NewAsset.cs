/*
 * Lists the asset types that carry a menu attribute, or writes a new instance of the chosen one as
 * JSON under the given folder, named by the entry's default name.
 */
using System.Reflection;

namespace Alidade.Editor;

/// <summary>The creation menu.</summary>
internal static class NewAsset
{
    /// <param name="menuPath">None lists the menu.</param>
    public static void Create(string? menuPath, string folder)
    {
        var menu = Assets.Types.Values.Select(type => (Type: type, Entry: type.GetCustomAttribute<AssetMenuAttribute>()!))
            .Where(item => item.Entry is not null).OrderBy(item => item.Entry.MenuPath, StringComparer.OrdinalIgnoreCase).ToList();
        if (menuPath is null)
        {
            menu.ForEach(item => Log.Info(item.Entry.MenuPath));
            return;
        }

        // The path must match exactly. Find gives a pair of nulls when nothing does, which fails
        // the pattern.
        if (menu.Find(item => item.Entry.MenuPath == menuPath) is not ({ } type, var entry))
        {
            Log.Error($"There is no menu entry \"{menuPath}\". Run \"new\" alone to list them.");
            return;
        }

        var path = Path.Combine(folder, entry.DefaultName + ".json");
        if (File.Exists(JsonFiles.Place(path)))
        {
            Log.Error($"{path} exists already, and is left as it is.");
            return;
        }

        // CreateNew throws if the file has appeared since the test above, so an existing asset is
        // not overwritten.
        JsonFiles.Write(path, JsonFiles.Of((DataAsset)Activator.CreateInstance(type)!), FileMode.CreateNew);
        Log.Info("Wrote " + Assets.FullPath(path));
    }
}
