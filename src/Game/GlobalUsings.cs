global using Common;
global using Morvi.Module.Resolution;
global using Morvi.Module.Sound;
global using EHeroKind = Quorvan.Scripts.GameManager.EHeroKind;
global using EMapKind = Quorvan.Scripts.GameManager.EMapKind;
global using EStageKind = Quorvan.Scripts.GameManager.EStageKind;
