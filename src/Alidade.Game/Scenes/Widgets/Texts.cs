namespace Alidade.Game.Scenes;

/// <summary>The screen texts under content/text/, by file name.</summary>
public static class Texts
{
    public static T Load<T>(string name) where T : DataAsset => Assets.Load<T>($"text/{name}.json");

    public static LocalizedUIString Label(string name) => Load<LocalizedUIString>("labels/" + name);

    public static TextSet Words(string labelName) => Label(labelName).localizedValues;

    /// <summary>The mark of the first, second or third answer, in each language's own way of counting.</summary>
    public static TextSet Numeral(int index) => Load<NumeralsDefinition>("answer-numerals").numerals[index];
}
