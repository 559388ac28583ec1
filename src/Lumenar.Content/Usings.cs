global using Lumenar.Content.Models;
