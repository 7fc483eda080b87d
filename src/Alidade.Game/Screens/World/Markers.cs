namespace Alidade.Game.Screens;

/// <summary>A bureau's marker. It opens whether it is lit or not.</summary>
public sealed class Bureau_World : Component
{
    public required BureauDefinition thisBureau;
    public required BureauSelectedUI bureauCanvas;

    public void OnPress() => bureauCanvas.UpdateWhichBureau(thisBureau);
}

/// <summary>A location's marker. While it is unlit it only says that there is nothing to find.</summary>
public sealed class Location_World : Component
{
    public required LocationDefinition thisLocation;
    public required LocationSelectedUI LocationCanvas;
    public required NoInfoUI NoIntelCanvas;
    public required MapZoomPan MapMover;
    public bool isEnabled;

    public void OnPress()
    {
        if (isEnabled)
        {
            // Merely hidden in the middle of its fade, the notice would come back half transparent.
            NoIntelCanvas.thisModal.ForceOff();
            MapMover.SetDisabled();
            LocationCanvas.UpdateWhichLocation(thisLocation);
            return;
        }

        NoIntelCanvas.UpdateWhichTutorial(thisLocation);
        DisableAfter3Seconds();
    }

    private void DisableAfter3Seconds() => NoIntelCanvas.TurnOffAfter(3);
}
