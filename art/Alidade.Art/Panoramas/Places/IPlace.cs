namespace Alidade.Art.Panoramas;

/// <summary>A location's stage and the cameras that picture it.</summary>
internal interface IPlace
{
    string Id { get; }
    int Seed { get; }
    Camera Banner { get; }
    Camera Eavesdropping { get; }
    Camera Pickpocketing { get; }

    /// <summary>Where the arrival starts; a straight line from here to the player must be clear.</summary>
    Camera Approach { get; }

    Weather PaintWeather();

    void Build(Stage stage);
}
