global using KORVEN.PlayFabService;
global using KORVEN.Util;
global using KORVEN.VYK;
global using Nilowise.Content;
global using static Nilowise.Playthroughs.Play;
global using Backend = KORVEN.PlayFabService.PlayFabService;
