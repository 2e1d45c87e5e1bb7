// Flat colour with the brightness curve, white mix and fog to black; no shading, no edges.
void main()
{
    finalColor = fogged(whiten(brighten(_Color.rgb, _Power)));
}
