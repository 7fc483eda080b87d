namespace Alidade.Game.Scenes;

/// <summary>The screen texts under content/text/, by file name.</summary>
public static class Texts
{
    public static T Load<T>(string name) where T : DataAsset => Assets.Load<T>($"text/{name}.json");

    public static LocalizedUIString Label(string name) => Load<LocalizedUIString>("labels/" + name);

    public static TextSet Words(string labelName) => Label(labelName).localizedValues;
}
