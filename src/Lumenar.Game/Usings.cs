global using Lumenar.Game.Behaviours.Common;
global using Lumenar.Game.Enemies;
global using Lumenar.Game.Hero;
global using Lumenar.Game.Hero.Actors;
global using Lumenar.Game.Hero.Attacks;
global using Lumenar.Game.Hero.Hits;
global using Lumenar.Game.Hero.Phases;
