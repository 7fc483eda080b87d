/*
 * Builds the chess model from a board and the men set out in Position. Build walks the 64 squares,
 * lays a coloured tile on each, and looks its letter up in Men and then in Crowns, scaling and
 * moving both alike so that a crown sits on its piece.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>A game left half played, ivory against red.</summary>
internal static class ChessSet
{
    private const float Square = 4;
    /// <summary>
    /// The foot shared by the men. It opens the path and ends at 1.1 .9, so a profile given to
    /// Turned must carry on from there.
    /// </summary>
    private const string Base = "M1.55 0 L1.55 .5 1.1 .9";

    private static readonly Dictionary<char, Mesh> Men = new()
    {
        ['p'] = Turned("L.45 2.6 .9 2.9 .4 3.1 C1.3 3.6 .9 4.8 0 4.8"),
        ['r'] = Turned("L.9 4.2 1.35 4.6 1.35 5.3 0 5.3") + Box(0.8f, 0.7f, 0.45f).Move(0, 5.6f, 1).Around(5),
        ['n'] = Turned("L1.2 1.3 0 1.3") + Extrude(
            "M-1 1.2 L1.1 1.2 Q1 2.6 0 3.9 L1.3 3.5 1.8 4.1 .5 5.6 .3 6.5 -.2 5.9 Q-2 5 -1 1.2Z", 1, 3),
        ['b'] = Turned("L.4 4 1 4.3 .4 4.6 Q1.5 5.4 .15 6.8 L.3 7.1 0 7.4"),
        ['q'] = Turned("L.45 5.2 1.1 5.5 .55 5.8 1.05 7.3 0 7.5"),
        ['k'] = Turned("L.5 6 1.2 6.3 .6 6.6 1.1 8.2 0 8.7"),
    };

    private static readonly Dictionary<char, Mesh> Crowns = new()
    {
        ['q'] = Lathe("M.28 0 L0 1", 4).TurnX(15).Move(0, 7.2f, 0.85f).Around(6) + Sphere(0.35f, 6).Move(0, 7.8f, 0),
        ['k'] = Lathe("M.6 8.4 L.2 8.9 .55 9.4 0 10.4", 8).Smooth(),
    };

    /// <summary>From red's side to ivory's, ivory in capitals.</summary>
    private static readonly string[] Position =
        ["r...k...", ".p...b.p", "..q..n..", "........", "...P....", "BN.....P", "..P...Q.", "....K..R"];

    public static Model Build()
    {
        // A lathe with four sides, turned by 45 degrees, makes a square slab about 18.8 from
        // centre to edge, leaving a border round the squares, which reach 16. Its top lies at 2 -
        // 2.05 = -0.05, just under the tiles.
        var model = new Model
        {
            { Walnut, Lathe("M0 0 L26.6 0 26.6 1.4 25.8 2 0 2", 4).TurnY(45).Flat().Move(0, -2.05f, 0) },
            { Brass, Mesh.Join(24, i => Dot(0.24f, 4).Move(1.42f * i - 17, 17.1f, 0)).Wheel(4).Lying(0) },
        };
        var (dark, light) = (Glaze("teal square", Palette.Teal), Glaze("boxwood square", 0xFFD8B880));
        var red = Glaze("red ivory", 0xFFB8362A);
        for (var square = 0; square < 64; square++)
        {
            var (rank, file) = Math.DivRem(square, 8);
            // Centres the board on the origin: file 1 on rank 5 lands at x = -10, z = 6.
            Mesh Placed(Mesh mesh) => mesh.Move((file - 3.5f) * Square, 0, (rank - 3.5f) * Square);
            model.Add((rank + file) % 2 == 0 ? light : dark, Placed(Stroke(Square, Square).Lying(0)));

            var sign = Position[rank][file];
            // A dot matches no key, so an empty square gets just its tile. Capitals become ivory,
            // and red's men are turned round to face them.
            if (Men.TryGetValue(char.ToLowerInvariant(sign), out var man))
                model.Add(char.IsUpper(sign) ? Ivory : red, Placed(man.TurnY(char.IsUpper(sign) ? 0 : 180).Scale(1.15f)));
            if (Crowns.TryGetValue(char.ToLowerInvariant(sign), out var crown))
                model.Add(Gold, Placed(crown.Scale(1.15f)));
        }

        return model;
    }

    private static Mesh Turned(string profile) => Lathe($"{Base} {profile}", 12, 4).Smooth(62);
}
