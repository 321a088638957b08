using Ironbell.Content.Pictures;

namespace Ironbell.Content.Models.People;

/// <summary>Registers what the game loads by path about people: props, the mascot, camouflage and portraits.</summary>
public static class PeopleResources
{
    public static void Register(ResourceLibrary library)
    {
        Props.Register(library);
        Portraits.Register(library);
        library.AddTemplate("Prefabs/SERole/DanceFish", Mascot.DancingFish);
        library.AddTemplate("Prefabs/SERole/Gantanhao", Mascot.ExclamationMark);

        // Only the army's soldiers come by bus, and their camouflage is in the mesh's own colours.
        library.Add("Material/Soldier/NPC_MICAI1", () => Materials.People);
    }
}
