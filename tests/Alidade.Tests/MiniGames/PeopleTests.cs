/*
 * Compares the pictures in the eavesdropping and pickpocketing close-ups with the figures named at
 * the matching point of the location. Both sides are reduced to lists of picture paths, so the
 * order of the people counts as well as who they are.
 */
using Tarvic.DataAssets;
using Tarvic.Experiences;
using Tarvic.FindObject;

namespace Alidade.Tests.MiniGames;

/// <summary>A player finds in a game's close-up the very people who are painted at its point.</summary>
public sealed class PeopleTests
{
    [Theory]
    [MemberData(nameof(PlayLocation.Locations), MemberType = typeof(PlayLocation))]
    public void Each_close_up_shows_the_people_painted_at_its_point(string location)
    {
        using var player = PlayLocation.StartsNeeding(location, points => points).JumpToLocation(location);
        var points = PlayLocation.PointsOf(location);

        player.EnterGame<FocusPuzzleObject>().Wait(1);
        // The close-up holds its figures in materials, so the focused texture is read from each
        // and compared with the focused picture of the same person.
        Assert.Equal(Painted(PointKind.Eavesdropping, figure => figure.focused),
            Shown(Stage.Find<EavesDroppingNPCLayout>()!.focusMaterials.Select(material => material.GetTexture(EavesDroppingNPCLayout.FocusedTexture))));
        player.Tap("back").Wait(1);

        player.EnterGame<PickPocketingOrb>().Wait(1);
        Assert.Equal(Painted(PointKind.Pickpocketing, figure => figure.normal), Shown(Stage.Find<PickPocketingNPCLayout>()!.npcs.Select(image => image.Sprite)));

        // Single demands exactly one point of the kind at the location; a second one would throw
        // here.
        List<string> Painted(PointKind kind, Func<CharacterImageData, Sprite?> picture) =>
        [
            .. points.Single(point => point.kind == kind).people
                .Select(name => Path(picture(Assets.Load<CharacterImageData>($"SO/npcs/figures/{name}.json")))),
        ];
    }

    private static List<string> Shown(IEnumerable<Sprite?> pictures) => [.. pictures.Select(Path)];

    private static string Path(Sprite? picture) => (picture as Picture)?.Path ?? "none";
}
