/*
 * Numbers the positions by declaration order, so GK, at 0, is the default of
 * PlayerDto.PlayerPosition.
 */
namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>A player's natural position.</summary>
public enum PlayerPositionEnum
{
    GK, LB, LCB, CB, RCB, RB, LWB, RWB, LDM, CDM, RDM, LM, LCM, CM, RCM, RM, LW, LAM, CAM, RAM, RW, LCF, CF, RCF, LS, CS, RS,
}
