namespace Alidade.Game.Presentation;

/// <summary>Turns its object into its mirror image in a language that is read from the right.</summary>
public sealed class MirrorImage : LanguageListener
{
    /// <summary>A text inside a mirrored box is turned once more, and reads the right way again.</summary>
    public static void Turn(string languageCode, params IEnumerable<ISceneNode> nodes)
    {
        var angles = new Vector3(0, Languages.IsRightToLeft(languageCode) ? 180 : 0, 0);
        foreach (var node in nodes) node.Object.Transform.LocalAngles = angles;
    }

    protected override void ApplyLanguage(string languageCode) => Turn(languageCode, this);
}
