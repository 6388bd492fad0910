using System.Text.Json;

namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>Reads a unit's template from its name.</summary>
internal sealed class UnitTemplateConverter() : ShorthandConverter<string, Template>(name =>
    UnitTemplates.Names.Contains(name) ? UnitTemplates.Get(name) : throw new JsonException($"there is no unit {name}"));
