using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The picture of Calvenna with a marker on every bureau and location.</summary>
public static class CityMap
{
    /// <summary>Unzoomed, the map just fills the height below the header, and every marker is in view.</summary>
    public const float Height = Screen.Height - MapHeaderBar.Height;

    public const float Width = Height * 3 / 4;

    private const float PinWidth = 124, PinHeight = 155;

    /// <summary>From a pin's tip, on a roof, down to the name at the building's foot.</summary>
    private const float NameDrop = 146;

    private const float NarrowestName = 296, WidestName = 330, EdgeGap = 8;

    private static readonly Panel NamePlate =
        new() { Fill = Theme.Night.WithAlpha(0.88f), Corners = 14, Border = Theme.Brass.WithAlpha(0.7f), BorderWidth = 2 };

    public static MapZoomPan Build(SceneObject canvas, SceneObject modals)
    {
        var viewport = canvas.Child("Viewport").Fill(new Insets(0, MapHeaderBar.Height, 0, 0));
        var map = Pictures.Show(viewport, Pictures.Load("map/calvenna.webp"), Fit.Stretch, "Calvenna").Sized(Width, Height);

        // Held until the story's paper gives way.
        var view = map.Add(new MapZoomPan { minScale = 1, maxScale = 2.2f, zoomSmooth = 24, disableInput = true });
        map.Add(new DrawingCache());

        var story = StoryDefinition.Load();
        var notice = PlaceCards.Notice(canvas);
        var (bureauCard, locationCard) = (PlaceCards.ForBureau(modals), PlaceCards.ForLocation(modals, view));
        var bureaus = story.bureaus.ToDictionary(bureau => bureau.id, bureau =>
        {
            var (button, pin) = Marker(map, "bureau", bureau.id, bureau.titles);
            button.Clicked.Bind(button.Add(new Bureau_World { thisBureau = bureau, bureauCanvas = bureauCard }).OnPress);
            return pin;
        });
        var locations = story.locations.ConvertAll(location =>
        {
            var (button, pin) = Marker(map, "location", location.id, location.titles);
            var marker = button.Add(
                new Location_World { thisLocation = location, LocationCanvas = locationCard, NoIntelCanvas = notice, MapMover = view });
            button.Clicked.Bind(marker.OnPress);
            return new LocationVisual(location.id, pin, marker, Pin("location", "lit"), Pin("location", "unlit"));
        });

        map.Add(new MapIconSetup
        {
            Ordella = bureaus["ordella-bureau"],
            Quennet = bureaus["quennet-bureau"],
            Tolmere = bureaus["tolmere-bureau"],
            Vessary = bureaus["vessary-bureau"],
            Locations = locations,
            ActiveBureauSprite = Pin("bureau", "lit"),
            InactiveBureauSprite = Pin("bureau", "unlit"),
        });
        return view;
    }

    /// <summary>The white emblem of a place or a mission, for the dark field of its pin or medallion.</summary>
    public static Image Emblem(Image frame, Sprite litFrame, string id, float size)
    {
        var emblem = Pictures.Icon(frame, id, Colour.White, size);
        emblem.Add(new EmblemLight { Frame = frame, LitFrame = litFrame, Lit = Theme.Glow, Unlit = MapHeaderBar.RestingText });
        return emblem;
    }

    private static Picture Pin(string kind, string light) => Pictures.Load($"map/{kind}-{light}.svg");

    /// <summary>The pin, the building beneath it and its name are all one button, named by the place's id.</summary>
    private static (Button Button, Image Pin) Marker(Image map, string kind, string id, TextSet name)
    {
        var position = Assets.Load<MarkerPositions>(MarkerPositions.File).markers.Single(marker => marker.id == id).position;
        var marker = map.Child(id).At(Anchor.Centre, position.X, position.Y, 140, NameDrop);
        marker.Box.Pivot = Anchor.Top;

        var pin = Pictures.Show(marker, Pin(kind, "unlit"), name: "Pin").At(Anchor.Top, 0, 0, PinWidth, PinHeight);
        (pin.Box.Pivot, pin.BlocksTouches) = (Anchor.Bottom, true);
        pin.Add(new SteadySize { Zoomed = map.Transform });
        Emblem(pin, Pin(kind, "lit"), id, 48).Box.Position = new Vector2(0, PinHeight / 10);

        // A name near the screen's edge narrows, and then moves inward, to stay in view.
        var room = Screen.Width - (2 * (MathF.Abs(position.X) + EdgeGap));
        var width = Math.Clamp(room, NarrowestName, WidestName);
        var inward = -MathF.Sign(position.X) * Math.Max(0, width - room) / 2;
        var foot = marker.Child("Name").At(Anchor.Top, inward, -NameDrop, width, 120);
        foot.Add(new Stack()).Add(new SteadySize { Zoomed = map.Transform });
        var plate = Pictures.Show(foot, NamePlate, name: "Plate");
        plate.BlocksTouches = true;
        Labels.Heading(plate.Column(padding: new Insets(12, 5)), Theme.Parchment, 32).Centred().Saying(name);
        return (marker.Tappable(), pin);
    }
}
