global using Lumenar.Content;
global using Lumenar.Content.Balance;
global using Lumenar.Content.Models;
global using Lumenar.Content.Packs;
global using Lumenar.Content.Screens;
global using Lumenar.Content.Startup;
global using Lumenar.Content.Motions;
