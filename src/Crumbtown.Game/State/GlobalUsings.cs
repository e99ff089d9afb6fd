// Every feature works with the game's constants and saved values.
global using Crumbtown.Game.State.Defines;
global using Crumbtown.Game.State.Saved;
