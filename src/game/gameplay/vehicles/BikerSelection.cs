using Rolvex;

/// <summary>On the ridden motorbike: shows the chosen officer as its rider, and gives the crash his ragdoll.</summary>
public sealed class BikerSelection : Component
{
    /// <summary>One rider ragdoll for each officer.</summary>
    public Template[] BikerRagdoll = [];

    /// <summary>One rider for each officer.</summary>
    public Animator[] Bikers = [];

    /// <summary>The officer shown.</summary>
    public int Bikerno;

    public RagdollActivator? Ragdollactivator;

    protected override void OnEnable()
    {
        Bikerno = World.Preferences.GetIndex(SelectedCharacter.Key, Bikers.Length);
        ShowRider();
    }

    protected override void OnFrame()
    {
        if (World.Input[Control.B].Pressed)
            ShowRider();
    }

    private void ShowRider()
    {
        foreach (var biker in Bikers)
            biker.Entity.Shown = false;
        if (Bikerno < 0 || Bikerno >= Bikers.Length)
            return;
        Bikers[Bikerno].Entity.Shown = true;
        if (Ragdollactivator is null)
            return;
        if (Bikerno < BikerRagdoll.Length)
            Ragdollactivator.characterRagdollPrefab = BikerRagdoll[Bikerno];
        Ragdollactivator.characterAnimator = Bikers[Bikerno];
    }
}
