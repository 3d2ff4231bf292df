/*
 * Takes the runner into a bonus world and back, switching sky, fog, backgrounds and stage text to
 * match. Entering and leaving both go through ShowWorld for the scenery, then let the player make
 * its own move, and retarget the camera if that returns true.
 */
namespace Skarvo;

// A bonus world is a second track far off to the side, under a sky of its own.
public sealed partial class BattleManager
{
    private const float ReturnDistancePastPortal = 8;

    /// <param name="isHardMode">Into the world of the good portal or the boss portal, not the plain one.</param>
    public void EnterAnotherDimension(bool isHardMode)
    {
        KeepActive(curWaveObj.portalObjOut);
        KeepActive(curWaveObj.portalObjOut_Good);
        ShowWorld(isBonus: true, isHardMode);
        // The player goes first, because SetCameraTargetX works from the player's pivot and
        // position.
        if (player.EnterAnotherDimension(isHardMode))
            SetCameraTargetX();

        UIMain.VisibleStageText = false;
        if (!BossRaidManager.IsBossStage)
            BattleUIManager.Shared.ShowBonusWaveUI();
    }

    public void OutAnotherDimension()
    {
        UIMain.VisibleStageText = true;
        ShowWorld(isBonus: false, isHardMode: false);

        // A portal at 100 gives a return at 108, past the portal.
        var returnZ = curWaveObj.portalObj!.Transform.Position.Z + ReturnDistancePastPortal;
        if (player.OutAnotherDimension(returnZ))
            SetCameraTargetX();
    }

    private void KeepActive(Enemy? exit)
    {
        if (exit is null)
            return;

        UnregistEnemy(exit);
        exit.Object.SetActive(true);
    }

    private void ShowWorld(bool isBonus, bool isHardMode)
    {
        if (!_cheatIsBackgroundColorSolid)
        {
            var origin = (A: Color_CamFog_Origin_A, B: Color_CamFog_Origin_B);
            var gate = (A: Color_CamFog_GateWorld_A, B: Color_CamFog_GateWorld_B);
            // The fade starts from the colours of the world being left, so the pair swaps on the
            // way back.
            var (from, to) = isBonus ? (origin, gate) : (gate, origin);
            StartRoutine(CO_ChangeSkyFogColor(from.A, from.B, to.A, to.B));
            StartRoutine(CO_ChangeSkyBoxColor(isBonus));
            // Just one of the three is true, and hard mode counts only inside a bonus world.
            ShowBackgrounds(origin: !isBonus, gate: isBonus && !isHardMode, goodGate: isBonus && isHardMode);
        }

        curWaveObj.ApplyBackgroundTexture(isOriginal: !isBonus);
    }

    private void ShowBackgrounds(bool origin, bool gate, bool goodGate)
    {
        curWaveObj.bg_Origin?.SetActive(origin);
        curWaveObj.bg_Gate?.SetActive(gate);
        curWaveObj.bg_Gate_Good?.SetActive(goodGate);
    }
}
