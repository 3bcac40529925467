global using KORVEN.PlayFabService;
global using KORVEN.Util;
global using KORVEN.VYK;
global using KVAssetLoader;
global using Nilowise.Content;
global using Backend = KORVEN.PlayFabService.PlayFabService;
