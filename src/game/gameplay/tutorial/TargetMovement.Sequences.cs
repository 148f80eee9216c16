// The baton blow, the shot and the handcuffing, and the short films between them. Each acts once, and only while its
// panel is offered.
public sealed partial class TargetMovement
{
    /// <summary>Seconds from the handcuffing to the driving part.</summary>
    private const float CarAfter = 2;

    /// <summary>The baton panel's button.</summary>
    public void BatonshotPolice() => DealBatonBlow(playsAttack: true);

    /// <summary>The shot panel's button. Game time is left as it is: that panel does not stop it.</summary>
    public void GunShotPolice()
    {
        if (Stage != TutorialStage.Shot)
            return;
        // Its button goes with the shot, not three seconds later: pressed, it has done its work.
        HandGunClick.Shown = false;
        thief2.Find<Animator>()?.Play(Dying);
        Sound(s => s.MaleScream());
        OfficerAnimator?.Play(GunShot);
        StartHandcuffSequence();
    }

    /// <summary>The handcuff panel's button: the handcuffs go on, and the driving part follows.</summary>
    public void HandCuffs_police()
    {
        if (!EndHandcuffing())
            return;
        Run(CarSequence());
    }

    private void HandcuffAtOnce()
    {
        if (!EndHandcuffing())
            return;
        Sound(s => s.getincar());
        GameController.instance?.CarTraining();
    }

    private void DealBatonBlow(bool playsAttack)
    {
        if (Stage != TutorialStage.BatonBlow)
            return;
        Stage = TutorialStage.AfterBlow;
        Clock.Scale = 1;
        if (playsAttack)
            OfficerAnimator?.Play(BatonAttack);
        BatonClick.Shown = false;
        if (killed)
            return;
        killed = true;
        Sound(s => s.deadright());
        Run(BatonSequence());
    }

    private bool EndHandcuffing()
    {
        if (Stage != TutorialStage.Handcuffing)
            return false;
        Stage = TutorialStage.Driving;
        Clock.Scale = 1;
        HandCuffClick.Shown = false;
        return true;
    }

    private void StartHandcuffSequence()
    {
        if (handcuffsetenabled)
            return;
        handcuffsetenabled = true;
        Stage = TutorialStage.AfterShot;
        Run(HandcuffSequence());
    }

    private IEnumerator<Wait> BatonSequence()
    {
        BatonClick.Shown = false;
        vignette?.Shown = false;
        yield return Wait.Seconds(0.5f);
        thief.Find<Animator>()?.Play(Dying);
        Sound(s => s.MaleScream());
        yield return Wait.Seconds(3);
        Restart(blackscreen);
        beatdowntext?.Shown = false;
        Crosshair?.Shown = true;
        yield return Wait.Seconds(0.5f);
        thief.Shown = false;
        baton_shot?.Shown = false;
        gun_shot?.Shown = true;
        Sound(s => s.nevergetout());
        Player.Transform.SetPose(playerposition.Position, playerposition.Rotation);
        yield return Wait.Seconds(1);
        thief2.Shown = true;
        vignette?.Shown = true;
        blackscreen?.Shown = false;
        yield return Wait.Seconds(2);
        sendhimtext?.Shown = true;
        HandGunClick.Shown = true;
        Stage = TutorialStage.Shot;
    }

    private IEnumerator<Wait> HandcuffSequence()
    {
        yield return Wait.Seconds(3);
        foreach (var staging in (Entity?[])[vignette, HandGunClick, thief2, gun_shot, sendhimtext, Crosshair])
            staging?.Shown = false;
        Restart(blackscreen);
        yield return Wait.Seconds(2);
        blackscreen?.Shown = false;
        vignette?.Shown = true;
        thiefHandcuffs?.Shown = true;
        DisablePlayer();
        HandCuffsPolice?.Shown = true;
        yield return Wait.Seconds(2);
        placehimtext?.Shown = true;
        HandCuffClick.Shown = true;
        Stage = TutorialStage.Handcuffing;
    }

    private IEnumerator<Wait> CarSequence()
    {
        yield return Wait.Seconds(CarAfter);
        blackscreen?.Shown = false;
        Sound(s => s.getincar());
        GameController.instance?.CarTraining();
    }

    /// <summary>Hides and shows an overlay, so that whatever it does on showing starts again.</summary>
    private static void Restart(Entity? overlay)
    {
        if (overlay is null)
            return;
        overlay.Shown = false;
        overlay.Shown = true;
    }
}
