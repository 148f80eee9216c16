namespace Kv_ThirdPerson;

/// <summary>Something that takes damage.</summary>
public interface IDamagable
{
    float Health { get; set; }
    float DamageMultiplier { get; }

    /// <summary>Raised with the direction and the damage of a blow.</summary>
    Action<Vector3, float>? OnHit { get; set; }

    /// <summary>The whole of which this is a part.</summary>
    IDamagable Parent { get; }
}
