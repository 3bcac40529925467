global using KORVEN.Util;
global using KORVEN.VYK;
global using static Nilowise.Playthroughs.Play;
