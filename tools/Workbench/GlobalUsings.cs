global using EHeroKind = Quorvan.Scripts.GameManager.EHeroKind;
global using EMapKind = Quorvan.Scripts.GameManager.EMapKind;
