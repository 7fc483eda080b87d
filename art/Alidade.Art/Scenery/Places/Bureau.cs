namespace Alidade.Art.Scenery;

/// <summary>One of the four bureaus. Its front is about 440 wide and 420 tall, with the door at the origin.</summary>
/// <param name="Front">Draws the building at a time, with its door open by a share.</param>
internal sealed record Bureau(string Name, Hour Hour, SKColor Livery, Action<SKCanvas, float, float> Front)
{
    public static readonly Bureau Ordella = new("ordella", Hour.Sunset, Palette.Clay, BureauFronts.Ordella);
    public static readonly Bureau Quennet = new("quennet", Hour.Dusk, Palette.Teal, BureauFronts.Quennet);
    public static readonly Bureau Tolmere = new("tolmere", Hour.Sunset, 0xFF3C5488, BureauFronts.Tolmere);
    public static readonly Bureau Vessary = new("vessary", Hour.Dusk, 0xFF8A3444, BureauFronts.Vessary);
    public static readonly Bureau[] All = [Ordella, Quennet, Tolmere, Vessary];

    public string Id => $"{Name}-bureau";

    public int Seed => Array.IndexOf(All, this) * 7 + 3;

    public void Draw(SKCanvas c) => Front(c, 0, 0);
}
