// Tunnel cubes: face shading by orientation, dark edges a constant number of pixels wide,
// brightness curve, white mix and fog to black.
void main()
{
    vec3 n = abs(normalize(fragNormal));
    float shade = dot(n, vec3(0.80, 1.00, 0.62));

    vec2 toBorder = min(fragTexCoord, 1.0 - fragTexCoord) / max(fwidth(fragTexCoord), vec2(1e-6));
    float edge = 1.0 - smoothstep(0.8, 1.8, min(toBorder.x, toBorder.y));

    vec3 c = whiten(brighten(_Color.rgb * shade, _Power));
    c = mix(c, c * 0.25, edge);
    finalColor = fogged(c);
}
