// Brings a piece of the double-sized image down to the frame, with the depth of the nearest of each pixel's four samples.
in vec2 vUv;

uniform sampler2D uTexture;
uniform sampler2D uDepths;

out vec4 oColor;

void main()
{
#ifdef WIPE
    oColor = vec4(0.0);
#else
    ivec2 first = 2 * ivec2(gl_FragCoord.xy);
    oColor = texture(uTexture, vUv);
    gl_FragDepth = min(
        min(texelFetch(uDepths, first, 0).r, texelFetch(uDepths, first + ivec2(1, 0), 0).r),
        min(texelFetch(uDepths, first + ivec2(0, 1), 0).r, texelFetch(uDepths, first + ivec2(1, 1), 0).r));
#endif
}
