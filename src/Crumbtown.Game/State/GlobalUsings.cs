// Every feature works with the game's constants, saved values, container, state hub and wallet.
global using Crumbtown.Game.State.Container;
global using Crumbtown.Game.State.Defines;
global using Crumbtown.Game.State.Hub;
global using Crumbtown.Game.State.Saved;
global using Crumbtown.Game.State.Wallet;
