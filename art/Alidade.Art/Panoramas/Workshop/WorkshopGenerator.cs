namespace Alidade.Art.Panoramas;

/// <summary>Pictures the room in which items are placed, all round from where the viewer sits.</summary>
internal sealed class WorkshopGenerator : IGenerator
{
    private static readonly Camera Seated = new(new Vector3(0, 1, 0));

    public string Name => "workshop";

    public void Generate(Predicate<string> wanted)
    {
        using var picture = Exposure.Of(Workshop.Build(), Seated.AllRound(5120));
        Output.Picture("pictures/placement/workshop.webp", picture, kilobytes: 640);
    }
}
