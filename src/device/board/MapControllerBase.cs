namespace YorvantilGame.Device;

/// <summary>Shows the board: its model, its terrain, one view for each unit, and the highlights on its blocks.</summary>
public abstract partial class MapControllerBase : Component
{
    /// <summary>The height of the board's plane.</summary>
    public const float DefaultHeight = 0;

    private static readonly Quaternion HalfTurn = new(0, -1, 0, 0);
    private static readonly Vector3 AuraPlace = new(0, 0.25f, 0);

    /// <summary>Null for a block without a model. The board's own model is kept under <see cref="Navigator.NoBlock"/>.</summary>
    public Dictionary<int, SceneObject?> TerrainModelsByBlockID { get; } = [];

    public List<SceneObject> UnitModels { get; } = [];

    public SceneObject? UnitHolder { get; set; }

    /// <summary>The template of the marker round a unit that has a leadership aura.</summary>
    public SceneObject? AuraPrefab { get; set; }

    /// <summary>The parent of effects that stay on the board instead of following a unit.</summary>
    public SceneObject? GroundMagicHolder { get; set; }

    protected abstract GameController L_GameControl { get; }

    public abstract void CreateMapForMenu();

    public abstract void RedrawMapBlocks(Navigator map);

    public abstract void RedrawMapBlock(Block b, TerrainType? tt);

    /// <summary>Changes a block's terrain in the game, without drawing it.</summary>
    public abstract void SetBlockTerrain(Block b, TerrainType tt);

    /// <summary>The template of a unit's view, if its kind has one.</summary>
    public abstract SingleUnitController? GetSingleUnitControllerModel(int archetypeID, int playerID, YESS.Sex sex);

    /// <summary>Whether the block's terrain model reaches beyond the block.</summary>
    public abstract bool BigTerrainAD(Block b);

    public void Reset() => DestroyAll();

    public void DestroyAll()
    {
        foreach (var model in TerrainModelsByBlockID.Values.Concat(UnitModels))
        {
            model?.Destroy();
        }

        TerrainModelsByBlockID.Clear();
        UnitModels.Clear();
        HighlightDestroyAll();
    }

    public void RedrawGUIMap()
    {
        Reset();
        CreateMapForMenu();
    }

    /// <summary>Draws the current game's board. It appears at once, whatever <paramref name="flyIn"/> says.</summary>
    public void BuildMap(bool flyIn) => BuildMap(Den.Cave.Map, flyIn);

    public void BuildMap(Navigator map, bool flyIn) => RedrawMapBlocks(map);

    public void RedrawMap() => BuildMap(flyIn: false);

    public void SetTerrainType(Block b, TerrainType tt)
    {
        SetBlockTerrain(b, tt);
        RedrawMapBlock(b, tt);
    }

    /// <summary>Marks where block numbers would be put below <paramref name="parent"/>. No board shows them.</summary>
    public void ShowMapIDs(SceneObject? parent)
    {
    }

    public void PlaceSingleUnitController(Unit unit, YESS.Direction facing, YESS.PlayerColor color)
    {
        if (GetSingleUnitControllerModel(unit.Archetype.ArchetypeID, unit.PlayerID, unit.Sex) is not { } template
            || Den.Cave.GetBlock(unit.LocationBlockID) is not { } block)
        {
            return;
        }

        var model = Place(template.Owner, UnitHolder, block.ToVector3Adjusted(), unit.SceneObjectName());
        model.Rotation = facing == YESS.Direction.N ? Quaternion.Identity : HalfTurn;
        UnitModels.Add(model);
        if (model.GetInTree<SingleUnitController>() is { } view)
        {
            var reverseCircles = unit.PlayerID != L_GameControl.HumanPlayerID;
            view.Setup(unit, facing, color, reverseCircles, L_SUCs(), AddAuraMarker(unit, model));
            Y.GroupUnitControl.AddSingleUnitController(view);
        }
    }

    /// <summary>Puts an unturned copy of a template at a place in the world.</summary>
    protected static SceneObject Place(SceneObject template, SceneObject? parent, Vector3 position, string name)
    {
        var copy = template.Copy(parent);
        copy.Name = name;
        copy.Position = position;
        copy.Rotation = Quaternion.Identity;
        return copy;
    }

    protected abstract AnimationSettingsBase L_SUCs();

    /// <summary>The game's own start-up step.</summary>
    protected virtual void Starting()
    {
    }

    protected override void Start()
    {
        Starting();
        SelectedHolder?.Position = SelectedHolder.Position with { Y = DefaultHeight };
    }

    private SceneObject? AddAuraMarker(Unit unit, SceneObject model)
    {
        if (unit.Archetype.LeadershipAura is null || AuraPrefab is null)
        {
            return null;
        }

        var marker = AuraPrefab.Copy(model);
        marker.LocalPosition = AuraPlace;
        marker.LocalRotation = Quaternion.Identity;
        marker.Active = false;
        return marker;
    }
}
