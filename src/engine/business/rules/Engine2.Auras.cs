namespace YorvantilGame.Engine;

// A unit has an aura's effects exactly while it stands in the area of an aura that is meant for it.
public static partial class Engine2
{
    /// <summary>The blocks that an aura covers from where the unit in hand stands, its own among them.</summary>
    public static OrderedSet<int> GetAuraEmissionPoints(BaseTransmittingData basic, Aura aura) =>
        aura.Emission is { } emission ? BlocksAround(basic.Memory, basic.Unit, emission, emission.Range) : [];

    /// <summary>Spreads an aura of the unit in hand over the blocks and to those who stand on them.</summary>
    public static void Move_Aura_AddAurasEmmitedFromUnit(BaseTransmittingData basic, Aura aura, OrderedSet<int> emmissionBlockIDs)
    {
        var (ss, emitter) = (basic.Memory, basic.Unit);
        foreach (var blockID in emmissionBlockIDs)
        {
            var block = ss.GetBlockData(blockID);
            block.UnderUnitIDAuraIDs.TryGetCreated(emitter.UnitID, out var auraIDs);
            auraIDs.Add(aura.AuraID);
            if (ss.GetUnit(block.UnitIDOccupying) is { } occupant)
            {
                OfferAura(basic, aura, emitter, occupant);
            }
        }
    }

    /// <summary>Withdraws an aura of the unit in hand. A unit that another emitter still reaches keeps the effects.</summary>
    public static void Move_Aura_StopEmmitedAura(
        BaseTransmittingData basic, Aura? aura, OrderedSet<int>? emittedAuraSetOnBlockIDs)
    {
        if (aura is null || emittedAuraSetOnBlockIDs is null)
        {
            return;
        }

        var (ss, emitterID) = (basic.Memory, basic.Unit.UnitID);
        foreach (var blockID in emittedAuraSetOnBlockIDs)
        {
            var block = ss.GetBlockData(blockID);
            RemoveFromSet(block.UnderUnitIDAuraIDs, emitterID, aura.AuraID);
            if (ss.GetUnit(block.UnitIDOccupying) is { UnderAuraIDsByAuraIDBroadcastedByUnitIDList: { } received } occupant
                && RemoveFromSet(received, aura.AuraID, emitterID))
            {
                DropEffectsWithoutAura(basic, occupant);
            }
        }
    }

    /// <summary>Withdraws both auras of the unit in hand: the one it switched on and that of its leadership.</summary>
    public static void Move_Aura_StopEmmiters(BaseTransmittingData basic)
    {
        var unit = basic.Unit;
        Move_Aura_StopEmmitedAura(basic, unit.EmittedAura, unit.EmittedAuraSetOnBlockIDs);
        Move_Aura_StopEmmitedAura(basic, unit.Archetype.LeadershipAura, unit.LeadershipAuraToBlockIDs);
    }

    /// <summary>Gives the unit in hand the auras and terrain effects of the block on which it stands.</summary>
    public static void Move_Aura_ApplyEffectsFromBlockPostMove(BaseTransmittingData basic)
    {
        if (basic.Unit.LocationBlockID is not { } blockID)
        {
            return;
        }

        var block = basic.Memory.ReadBlockData(blockID);
        foreach (var (emitterID, auraIDs) in block.UnderUnitIDAuraIDs)
        {
            foreach (var auraID in auraIDs)
            {
                OfferAura(basic, RuleBook.Auras[auraID], basic.Memory.GetUnit(emitterID), basic.Unit);
            }
        }

        foreach (var (effectID, lying) in block.UnderEffectsByEffectID)
        {
            if (lying.AttachedToTerrain)
            {
                AddTerrainEffect(basic, effectID);
            }
        }
    }

    private static void StartAura(BaseTransmittingData basic, Aura aura, int? abilityID)
    {
        var unit = basic.Unit;
        (unit.EmittedAura, unit.EmittedAuraAbilityID) = (aura, abilityID);
        unit.EmittedAuraSetOnBlockIDs = Emit(basic, aura);
    }

    private static OrderedSet<int> Emit(BaseTransmittingData basic, Aura aura)
    {
        var area = GetAuraEmissionPoints(basic, aura);
        Move_Aura_AddAurasEmmitedFromUnit(basic, aura, area);
        return area;
    }

    private static void OfferAura(BaseTransmittingData basic, Aura aura, Unit emitter, Unit receiver)
    {
        var isFriend = basic.Memory.AreFriends(emitter.PlayerID, receiver.PlayerID);
        var isFollower = aura.LeadershipAura && receiver.LeaderUnitID == emitter.UnitID;
        if (!isFollower && !(isFriend ? aura.EmitsToFriends : aura.EmitsToEnemies))
        {
            return;
        }

        (receiver.UnderAuraIDsByAuraIDBroadcastedByUnitIDList ??= []).TryGetCreated(aura.AuraID, out var emitterIDs);
        if (!emitterIDs.Add(emitter.UnitID))
        {
            return;
        }

        foreach (var effectID in aura.EffectIDs)
        {
            UnderEffect effect = new() { EffectID = effectID, ReceivedFromAura = true, ReceiveAsAuraFromUnitID = emitter.UnitID };
            Unit_EffectAdd(basic, basic.Memory.GetAftermathForUnit(receiver.UnitID, basic), receiver, effect);
        }
    }

    private static void LeaveAuras(BaseTransmittingData basic)
    {
        basic.Unit.UnderAuraIDsByAuraIDBroadcastedByUnitIDList = null;
        DropEffectsWithoutAura(basic, basic.Unit);
    }

    private static void DropEffectsWithoutAura(BaseTransmittingData basic, Unit unit)
    {
        foreach (var (effectID, effect) in unit.EffectedByEffectID)
        {
            if (effect.ReceivedFromAura && !ReceivesAuraWith(unit, effectID))
            {
                Unit_EffectRemove(basic, unit, basic.Memory.GetAftermathForUnit(unit.UnitID, basic), effectID);
            }
        }
    }

    private static bool ReceivesAuraWith(Unit unit, int effectID)
    {
        if (unit.UnderAuraIDsByAuraIDBroadcastedByUnitIDList is { } received)
        {
            foreach (var auraID in received.Keys)
            {
                if (RuleBook.Auras[auraID].EffectIDs.Contains(effectID))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Takes a member out of the set under a key. True if it was the last, and the key has gone with it.</summary>
    private static bool RemoveFromSet(OrderedMap<int, OrderedSet<int>> sets, int key, int member) =>
        sets.TryGetValue(key, out var set) && set.Remove(member) && set.Count == 0 && sets.Remove(key);
}
