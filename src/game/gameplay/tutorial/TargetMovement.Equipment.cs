// Taking the baton, the gun and the handcuffs at the first point. They can be taken in any order, by button or key,
// each once; each one taken offers the next one's button, and the third sends the officer running at the thief.
public sealed partial class TargetMovement
{
    /// <summary>Seconds from the last item taken to the run.</summary>
    private const float RunAfter = 1;

    /// <summary>Seconds from an item taken to the next one's voice line, and from that to its button.</summary>
    private const float OfferAfter = 2;

    /// <summary>Key J.</summary>
    public void EquipBatonPolice()
    {
        if (!CanTake(batonEquipped))
            return;
        EquipBaton();
        BatonSelect.Shown = false;
        Sound(s => s.ButtonSound());
        AfterTaking();
    }

    /// <summary>Key K.</summary>
    public void EquipGunPolice()
    {
        if (!CanTake(gunEquipped))
            return;
        EquipGun();
        gunselect.Shown = false;
        Sound(s => s.ButtonSound());
        AfterTaking();
    }

    /// <summary>Key L.</summary>
    public void EquipHandcuffpolice()
    {
        if (!CanTake(handcuffsEquipped))
            return;
        Handcuffselect.Shown = false;
        EquipHandcuffs();
        AfterTaking();
    }

    public bool VerifyAllItemsEquipped() => gunEquipped && batonEquipped && handcuffsEquipped;

    public void EquipBaton()
    {
        batonEquipped = true;
        baton?.Shown = true;
        CallAfter(OfferAfter, EnablegunButton);
    }

    public void EquipGun()
    {
        gunEquipped = true;
        gun?.Shown = true;
        batonhighlight?.Enabled = false;
        CallAfter(OfferAfter, EnableHandCuffsBtn);
    }

    public void EquipHandcuffs()
    {
        handcuffsEquipped = true;
        handcuffs?.Shown = true;
        gunhighlight1?.Enabled = false;
        gunhighlight2?.Enabled = false;
        Sound(s => s.arrestyou());
    }

    public void EnablebatonButton()
    {
        if (!batonEquipped)
            BatonSelect.Shown = true;
    }

    public void EnablegunButton()
    {
        if (gunEquipped)
            return;
        Sound(s => s.hurtyougood());
        gunselect.Shown = false;
        CallAfter(OfferAfter, EnablegunButtonAgain);
    }

    public void EnablegunButtonAgain()
    {
        if (!gunEquipped && Stage == TutorialStage.Equipping)
            gunselect.Shown = true;
    }

    public void EnableHandCuffsBtn()
    {
        if (handcuffsEquipped)
            return;
        Sound(s => s.handsup());
        Handcuffselect.Shown = false;
        CallAfter(OfferAfter, EnableHandCuffsBtnAgain);
    }

    public void EnableHandCuffsBtnAgain()
    {
        if (!handcuffsEquipped && Stage == TutorialStage.Equipping)
            Handcuffselect.Shown = true;
    }

    /// <summary>Sends him running at the first thief, with the camera on its second target.</summary>
    public void resetTarget()
    {
        if (Stage != TutorialStage.Equipping)
            return;
        Stage = TutorialStage.Running;
        if (currentcam?.Find<VirtualCamera>() is { } camera && Secondcamtarget is not null)
            camera.Follow = camera.LookAt = Secondcamtarget.Transform;
        foreach (var outline in (OutlineHighlight?[])[handcuffhighlight, batonhighlight, gunhighlight1, gunhighlight2])
            outline?.Enabled = false;
        policemove?.Find<Animator>()?.Enabled = false;
        police?.Find<Animator>()?.Play(Dying);
        reachedTarget = false;
        UI.Shown = false;
        OfficerAnimator?.Play(RunState);
        Targetpoint = Targetpoint2;
    }

    // Only at the first point, before the run, and not twice: a second take of an item would start its offers and
    // the run over again, and send him back to a thief already taken down.
    private bool CanTake(bool alreadyTaken) => Stage == TutorialStage.Equipping && !alreadyTaken;

    // Whichever item is taken last sends him running.
    private void AfterTaking()
    {
        if (!VerifyAllItemsEquipped())
            return;
        euippolicetext?.Shown = false;
        BatonSelect.Shown = gunselect.Shown = Handcuffselect.Shown = false;
        CallAfter(RunAfter, resetTarget);
    }
}
