/// <summary>
/// Where the on-foot tutorial has got to. Each button and key acts only in the stage that offers it, so no press can
/// skip the set-up that a later step needs or start a step twice.
/// </summary>
public enum TutorialStage
{
    /// <summary>The officer walks to the first point.</summary>
    Walking,

    /// <summary>At the first point, taking the baton, the gun and the handcuffs, in any order.</summary>
    Equipping,

    /// <summary>All is taken; he runs at the first thief.</summary>
    Running,

    /// <summary>At the thief, waiting for the baton blow.</summary>
    BatonBlow,

    /// <summary>The baton's sequence plays, up to the second thief.</summary>
    AfterBlow,

    /// <summary>Aiming at the second thief, waiting for the shot.</summary>
    Shot,

    /// <summary>The way to the handcuffing plays.</summary>
    AfterShot,

    /// <summary>Waiting for the handcuffs to go on.</summary>
    Handcuffing,

    /// <summary>Handed over to the driving part.</summary>
    Driving,
}
