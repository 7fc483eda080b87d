/*
 * Runs the art generators from the command line: all of them in list order, one by name, or a
 * contact sheet of given pictures. The first matching case wins and its return value is the exit
 * code, 0 for a completed run and 2 when the arguments fit nothing and the usage is printed.
 */
using Alidade.Art;
using Alidade.Art.Astrolabe;
using Alidade.Art.Cutscenes;
using Alidade.Art.Figures;
using Alidade.Art.Models;
using Alidade.Art.Panoramas;
using Alidade.Art.Scenery;
using Alidade.Art.Sound;

// "all" runs them in this order. The astrolabe's drawings lead because screens, tutorials and cutscenes read them; the slow ones go last.
List<IGenerator> generators =
[
    new AstrolabeGenerator(), new AstrolabeModelGenerator(), new ModelGenerator(), new OrbGenerator(),
    new FigureGenerator(), new MiniGameBannerGenerator(), new MapGenerator(), new BureauGenerator(), new MissionGenerator(),
    new FinaleGenerator(), new ScreenGenerator(), new TutorialGenerator(),
    new SoundGenerator(), new WorkshopGenerator(), new PanoramaGenerator(), new CutsceneGenerator(),
];

switch (args)
{
    case ["sheet", var target, .. var pictures] when pictures.Length > 0:
        ContactSheet.Write(target, pictures);
        return 0;
    case ["all"]:
        foreach (var generator in generators)
        {
            generator.Generate(_ => true);
            Drawings.Forget();
        }

        return 0;
    // Words after the name are matched as case-sensitive parts of a piece's id, and one hit is
    // enough: "missions coin dark" paints clipped-coin and dark-beacon. With no words, each piece
    // is wanted.
    case [var name, .. var only] when generators.Find(generator => generator.Name == name) is { } chosen:
        chosen.Generate(piece => only.Length == 0 || only.Any(piece.Contains));
        return 0;
    default:
        Console.Error.WriteLine("usage: all");
        Console.Error.WriteLine($"       <{string.Join('|', generators.Select(generator => generator.Name))}> [piece ...]");
        Console.Error.WriteLine("       sheet <target.png> <picture or clip> ...");
        return 2;
}
