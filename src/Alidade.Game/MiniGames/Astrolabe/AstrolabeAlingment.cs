using Tarvic.VFX;

namespace Tarvic.Experiences.Astrolabe;

/// <summary>Judges the parts' angles against the constellation being played, lights their stars and reports completion.</summary>
public sealed class AstrolabeAlingment : Component
{
    /// <summary>A copy, so that the assets never change. None until the first is loaded.</summary>
    public AstrolabeConstellationData? currentConstellationData;

    public List<AstrolabeConstellationData> constellationDatas = [];
    public TarvicPostProcessUtility? postProcessUtility;
    public Signal<AstrolabeConstellationData> onConstellationLoad = new();
    public Signal<AstrolabeConstellationData> completedConstellation = new();

    public void LoadConstellation(int index)
    {
        currentConstellationData = DataAsset.Copy(constellationDatas[index]);
        currentConstellationData.Name = currentConstellationData.constellationName;
        onConstellationLoad.Raise(currentConstellationData);
    }

    public void CheckRotation(AstrolabePart astrolabePart)
    {
        if (currentConstellationData?.RequirementOf(astrolabePart.partID) is not { } requirement) return;

        // The angle just set: the one read back from the part is still the last frame's.
        SetRotationState(requirement.Accepts(astrolabePart.currentRot), astrolabePart, requirement);
    }

    public void SetRotationState(bool state, AstrolabePart astrolabePart, PartRotationRequirements rotationRequirement)
    {
        rotationRequirement.isCorrectRotation = state;
        foreach (var orb in astrolabePart.orbs) orb.ChangeState(state);
    }

    public void CompletionCheck()
    {
        if (currentConstellationData is not { } data || !data.rotationRequirements.TrueForAll(part => part.isCorrectRotation)) return;
        Log.Info("Completed Constellation : " + data.constellationName);
        completedConstellation.Raise(data);
    }
}
