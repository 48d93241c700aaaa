namespace Vadu.Game.Crafting.Recipes;

/// <summary>What one craft consumes and makes. Its id is also the id of its building's upgrade track.</summary>
public sealed class RecipeConfig
{
    public string recipeId = "";
    public int requiredTerraformerLevel;
    public string result = "";
    public int resultAmount;
    public int time;
    public List<RequiredResourcesEntry> requiredResources = [];
    public List<RequiredMaterialsEntry> requiredMaterials = [];

    public bool IsUnlockedAt(int phase) => phase >= requiredTerraformerLevel;
}

/// <summary>An amount of a wallet resource that a recipe consumes.</summary>
public sealed class RequiredResourcesEntry
{
    public string requirementId = "";
    public int amount;
}

/// <summary>An amount of a material that a recipe consumes.</summary>
public sealed class RequiredMaterialsEntry
{
    public string requirementId = "";
    public int amount;
}
