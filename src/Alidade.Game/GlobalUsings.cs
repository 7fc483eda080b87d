global using Alidade.Engine;
global using Alidade.Game.Content;
global using Alidade.Game.Presentation;
global using Alidade.Game.Services;
global using Tarvic.Audio;
global using Tarvic.DataAssets;
global using Tarvic.Managers;
global using Tarvic.UI;
