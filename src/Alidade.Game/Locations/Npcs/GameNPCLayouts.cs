/*
 * Puts the people of a mini-game into the scene when NPCLayout.Init calls SetupNPCs, with the
 * character layout already looked up.
 */
namespace Tarvic.Experiences;

/// <summary>Shows each person through a material that blends a sharp and a blurred picture.</summary>
public sealed class EavesDroppingNPCLayout : NPCLayout
{
    public const string FocusedTexture = "_FixedTex";
    public const string BlurredTexture = "_BlurredTex";

    public List<Material> focusMaterials = [];

    public override void SetupNPCs()
    {
        // People and materials are paired by position up to the end of the shorter list: with
        // three people and two materials, the third isn't shown.
        foreach (var (npc, material) in (characterLayout?.npcs ?? []).Zip(focusMaterials))
            material.SetTexture(FocusedTexture, npc.focused).SetTexture(BlurredTexture, npc.blurred);
    }
}

public sealed class PickPocketingNPCLayout : NPCLayout
{
    public override void SetupNPCs()
    {
        foreach (var (npc, image) in (characterLayout?.npcs ?? []).Zip(npcs)) image.Sprite = npc.normal;
    }
}
