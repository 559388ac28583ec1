global using Lumenar.Game.Behaviours.Common;
global using Lumenar.Game.Enemies;
