using Tarvic.DataAssets;
using Tarvic.Experiences;
using Tarvic.FindObject;

namespace Alidade.Tests.MiniGames;

/// <summary>A player finds in a game's close-up the very people who are painted at its point.</summary>
public sealed class PeopleTests
{
    [Theory]
    [InlineData("lantern-quay")]
    [InlineData("salt-market")]
    [InlineData("copyists-hall")]
    [InlineData("palace-garden")]
    [InlineData("coppersmiths-yard")]
    [InlineData("star-terrace")]
    public void Each_close_up_shows_the_people_painted_at_its_point(string location)
    {
        using var player = Player.Starts(() => Saved.CurrentMission("short-measure"));
        var mission = MissionManager.Instance.currentMission = DataAsset.Copy(Saved.Mission("short-measure"));
        var points = LocationLayout.LoadAll().Single(layout => layout.Name == location).points;
        mission.RequiredIntel = [.. points.Select(point => point.item)];
        player.JumpToLocation(location);

        player.EnterGame<FocusPuzzleObject>().Wait(1);
        Assert.Equal(Painted(PointKind.Eavesdropping, figure => figure.focused),
            Shown(Stage.Find<EavesDroppingNPCLayout>()!.focusMaterials.Select(material => material.GetTexture(EavesDroppingNPCLayout.FocusedTexture))));
        player.Tap("back").Wait(1);

        player.EnterGame<PickPocketingOrb>().Wait(1);
        Assert.Equal(Painted(PointKind.Pickpocketing, figure => figure.normal), Shown(Stage.Find<PickPocketingNPCLayout>()!.npcs.Select(image => image.Sprite)));

        List<string> Painted(PointKind kind, Func<CharacterImageData, Sprite?> picture) =>
        [
            .. points.Single(point => point.kind == kind).people
                .Select(name => Path(picture(Assets.Load<CharacterImageData>($"SO/npcs/figures/{name}.json")))),
        ];
    }

    private static List<string> Shown(IEnumerable<Sprite?> pictures) => [.. pictures.Select(Path)];

    private static string Path(Sprite? picture) => (picture as Picture)?.Path ?? "none";
}
