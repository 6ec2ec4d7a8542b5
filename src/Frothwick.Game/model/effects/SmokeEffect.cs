/*
 * Only chooses a template and a size for the puff; placing it and ending it are left to
 * OneShotEffect. EffectInput turns its Type into both values, so they cannot be mismatched.
 */
namespace Frothwick.Model.Effects;

/// <summary>A puff of smoke where something vanished.</summary>
public sealed class SmokeEffect(uint uniqId, Export.Effect request, SmokeEffect.EffectInput input)
    : OneShotEffect(uniqId, request, input.PrefabName, input.Width, input.Height)
{
    /// <summary>The look and size of a puff.</summary>
    public readonly struct EffectInput
    {
        public EffectInput(Type type)
        {
            (PrefabName, Width) = type switch
            {
                Type.Item => ("RemoveItemEffect_Pr", 2f),
                Type.Medium => ("SmokeMediumEffect_Pr", 4f),
                Type.Large => ("SmokeLargeEffect_Pr", 6f),
                _ => ("", 0f),
            };
        }

        public enum Type
        {
            Item,
            Medium,
            Large,
        }

        public string PrefabName { get; }

        public float Width { get; }

        /// <summary>
        /// Puffs are square, so the width alone sets the size.
        /// </summary>
        public float Height => Width;
    }
}
